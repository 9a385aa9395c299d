/*
 * Sets up one random session, hands it to a Roamer and reports how it went. The seed decides the
 * starting point, the game's chance and the Roamer's choices, while the RoamJournal collects the
 * actions and windows that are printed at the end. A PlaytestException is reported with the last
 * actions and then passed on, so only a session without an exception reaches the closing line and
 * code 0.
 */
using System.CommandLine;

namespace Wildmarch.Playtest;

/// <summary>Plays at random, and tells which windows that reached and what led up to a failure.</summary>
internal sealed class RoamVerb : IVerb
{
    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides where in the campaign to begin, and every action.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "How long to play, in game time.",
            HelpName = "M",
            DefaultValueFactory = _ => 30,
        };
        var folder = new Option<string>("--data-dir") { Description = "Keep the saves in this new folder.", HelpName = "DIR" };
        var picture = new Option<string>("--picture")
        {
            Description = "After a failure, write the window to this PNG.",
            HelpName = "FILE",
        };
        var command = new Command(
            "roam", "Taps, drags, changes the day and relaunches at random; fails on an error or a dead end.")
        {
            seed, minutes, folder, picture,
        };
        command.SetAction(
            given => Roam(given.GetValue(seed), given.GetValue(minutes), given.GetValue(folder), given.GetValue(picture)));
        return command;
    }

    private static int Roam(int seed, float minutes, string? folder, string? picture)
    {
        // The start is worked out before the game exists because developer mode is an argument of
        // the GameDriver's constructor. Apply then brings the running game to that start.
        var start = RoamStart.Of(seed);
        using var game = new GameDriver(seed, folder, start.IsDeveloper);
        var journal = new RoamJournal(game);
        Console.WriteLine($"Seed {seed}: {start}");
        try
        {
            start.Apply(game);
            // The option is in minutes and Roam takes seconds, so the default of 30 becomes 1800.
            new Roamer(game, new Random(seed), journal).Roam(minutes * 60);
        }
        catch (PlaytestException)
        {
            // The actions are printed before the picture is taken, so they are not lost if taking
            // it fails.
            Console.Error.WriteLine($"The last actions:\n{string.Join('\n', journal.LastActions)}");
            if (picture is not null)
                game.Screenshot(picture);
            throw;
        }
        finally
        {
            // Runs after success and failure alike, so the visited windows are listed even when
            // the exception goes on to the caller.
            Console.WriteLine($"Visited {journal.Visited.Count} windows: {string.Join(' ', journal.Visited)}");
        }

        Console.WriteLine(
            $"{journal.ActionCount} actions in {game.SecondsPlayed / 60:0} minutes, with no error and no dead end.");
        return 0;
    }
}
