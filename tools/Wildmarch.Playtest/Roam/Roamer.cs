/*
 * Plays the game at random for a span of game time. Roam repeats Act, which takes one weighted
 * action, lets the game run for a short pause and checks Soundness; at intervals it mends the
 * network and has WayHome walk to the main menu. Actions write to the journal, so that it can tell
 * what led to a failure. One Random serves this class and ControlPicker, so adding, removing or
 * reordering a draw changes everything that follows it.
 */
using Campaign;
using Dungeon;
using Gameplay;
using Wildmarch.Services.Ads;

namespace Wildmarch.Playtest;

/// <summary>A careless and impatient player, on a machine with an unreliable clock and network.</summary>
internal sealed class Roamer
{
    private const float SecondsBetweenReturns = 120;
    private const int ActionsBetweenDraws = 8;
    private const float SlowFrame = 0.4f;
    private const float LongestSteering = 20;

    /// <summary>
    /// Repeated entries raise the odds: Pick takes each place equally, so a quarter of the pauses
    /// are 0.
    /// </summary>
    private static readonly float[] s_pauses = [0, 0, 0.05f, 0.1f, 0.25f, 0.25f, 0.4f, 0.7f];
    /// <summary>
    /// Four of the 14 entries are a whole day, and the negative ones set the clock back.
    /// </summary>
    private static readonly double[] s_clockHours = [0.1, 0.5, 3, 14, 24, 24, 24, 24, 49, 24 * 8, 24 * 40, -1, -24, -24 * 9];

    private static readonly string[] s_typings =
    [
        "0", "1", "3", "16", "205", "-1", "99999", "2147483647", "99999999999999999999", "1.5", "1e40", "NaN",
        " ", "x", "{0}", "é漢",
    ];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly RoamJournal _journal;
    private readonly ControlPicker _controls;
    private readonly Action[] _actions;
    private readonly DrawList _drawList = new(GameDriver.DefaultScale);

    public Roamer(GameDriver game, Random random, RoamJournal journal)
    {
        (_game, _random, _journal, _controls) = (game, random, journal, new ControlPicker(game, random));
        (int Weight, Action Action)[] weighted =
        [
            (240, () => TapControl(times: 1)),
            (40, () => TapControl(times: _random.Next(2, 5))),
            (20, TapTwoControls),
            (10, HoldControl),
            (15, TapAnywhere),
            (20, Drag),
            (20, TurnWheel),
            (6, Idle),
            (3, Stutter),
            (4, ChangeClock),
            (2, SpoilNetwork),
            (1, Relaunch),
        ];
        // Each action is repeated by its weight, so a plain pick follows the weights. They add up
        // to 381: a single tap comes in 240 of 381 picks, a relaunch in one.
        _actions = [.. weighted.SelectMany(pair => Enumerable.Repeat(pair.Action, pair.Weight))];
    }

    private Vector2 AnyPoint => new Vector2(_random.NextSingle(), _random.NextSingle()) * Display.Size;

    /// <summary>Plays for that much game time, and proves now and then that a way still leads to the main menu.</summary>
    public void Roam(float seconds)
    {
        var end = _game.SecondsPlayed + seconds;
        while (_game.SecondsPlayed < end)
        {
            // The interval starts anew after each walk, as the walk itself takes game time. The
            // cap at the end makes the last stretch shorter, and a walk still follows it, so a
            // roam may outlast the seconds asked for.
            var nextReturn = Math.Min(end, _game.SecondsPlayed + SecondsBetweenReturns);
            while (_game.SecondsPlayed < nextReturn)
                Act();
            // The walk starts with network and advertisements in order, so a failure to get home
            // cannot be put down to a fault that was switched on here.
            MendNetwork();
            new WayHome(_game, _controls, _journal).Walk();
        }

        Relaunch();
    }

    private void Act()
    {
        // A fault stays over several actions, since each one mends it with a chance of only 1 in
        // 30.
        if (!_game.Network.IsReachable || _game.AdNetwork.Faults != AdFaults.None)
            Sometimes(30, MendNetwork);
        Sometimes(2, SteerWell);
        Pick(_actions)();
        _game.Run(Pick(s_pauses));
        Soundness.Check(_game);
        Sometimes(ActionsBetweenDraws, () => _game.Draw(_drawList));
    }

    /// <summary>Random taps alone would pause, quit or lose nearly every run.</summary>
    private void SteerWell()
    {
        if (!_game.IsInRun || _game.FindWindow<Modal>() is not null
            || ManagerModeBase.instance is not TrackRunManager { IsFinished: false } run)
        {
            return;
        }

        _journal.Note("steer well");
        var end = _game.SecondsPlayed + LongestSteering * _random.NextSingle();
        // Any run that is not a gem dungeon must be a CampaignRunManager, or the cast throws;
        // another kind of track run needs its own case here.
        Func<float> chooseX = run is ManagerModeDungeonGem dungeon
            ? new DungeonReader(dungeon).ChooseX
            : new TrackReader((CampaignRunManager)run).ChooseX;
        new Pilot(_game, chooseX).FlyUntil(() => run.IsFinished || _game.SecondsPlayed > end, 2 * LongestSteering);
    }

    private void TapControl(int times)
    {
        if (_controls.Pick() is not var (control, point))
            return;
        _journal.Note($"tap {times}x {control.Object}");
        for (var tap = 0; tap < times; tap++)
            _game.Tap(point);
        if (control is TextInput)
            Type();
    }

    /// <summary>The second tap lands while whatever the first has begun is still under way.</summary>
    private void TapTwoControls()
    {
        // Both points are found before the first tap, so the second may land on something else by
        // then. Both picks can also give the same control.
        if (_controls.Pick() is not var (first, here) || _controls.Pick() is not var (second, there))
            return;
        _journal.Note($"tap {first.Object} and at once {second.Object}");
        _game.Tap(here);
        _game.Tap(there);
    }

    private void HoldControl()
    {
        if (_controls.Pick() is not var (control, point))
            return;
        _journal.Note($"hold {control.Object}");
        _game.Press(point);
        _game.Run(2 * _random.NextSingle());
        _game.Release();
    }

    private void TapAnywhere()
    {
        var point = AnyPoint;
        _journal.Note($"tap at {point:0}");
        _game.Tap(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        _journal.Note($"drag from {from:0} to {to:0}");
        _game.Drag(from, to, 0.5f * _random.NextSingle());
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so the notches go from -12 to 8 and lean to the negative
        // side.
        var (point, notches) = (AnyPoint, _random.Next(-12, 9));
        _journal.Note($"wheel {notches} at {point:0}");
        _game.Scroll(point, notches);
    }

    private void Type()
    {
        var text = Pick(s_typings);
        _journal.Note($"type '{text}'");
        // Half the time the backspaces go first, so the text replaces what the field held instead
        // of being added to it.
        Sometimes(2, () => _game.Type(string.Concat(Enumerable.Repeat(InputQueue.Backspace, 30))));
        _game.Type(text);
    }

    private void Idle()
    {
        _journal.Note("wait");
        _game.Run(6 * _random.NextSingle());
    }

    private void Stutter()
    {
        _journal.Note("slow frames");
        _game.Step(3, SlowFrame);
    }

    private void ChangeClock()
    {
        _game.Clock.Advance(TimeSpan.FromHours(Pick(s_clockHours)));
        _journal.Note($"clock to {_game.Clock.UtcNow:s}");
    }

    private void SpoilNetwork()
    {
        // None here means that the network goes off instead, so one of the two is at fault at a
        // time: advertisements in two cases of three, the network in the third.
        _game.AdNetwork.Faults = Pick([AdFaults.None, AdFaults.Load, AdFaults.Show]);
        _game.Network.IsReachable = _game.AdNetwork.Faults != AdFaults.None;
        _journal.Note(_game.Network.IsReachable ? $"advertisements fail to {_game.AdNetwork.Faults}" : "network off");
    }

    private void MendNetwork()
    {
        _journal.Note("network in order");
        (_game.Network.IsReachable, _game.AdNetwork.Faults) = (true, AdFaults.None);
    }

    private void Relaunch()
    {
        _journal.Note("relaunch");
        // Half the time the clock also jumps while the game is closed. The saves are checked
        // afterwards, because damage shows only once the game has tried to read them back.
        _game.Relaunch(whileClosed: () => Sometimes(2, () => _game.Clock.Advance(TimeSpan.FromHours(Pick(s_clockHours)))));
        Soundness.CheckSaves(_game);
    }

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private void Sometimes(int oneIn, Action action)
    {
        // This is a chance and not a fixed interval: with 8 the action runs in one call of 8 on
        // average, and with 1 in every call.
        if (_random.Next(oneIn) == 0)
            action();
    }
}
