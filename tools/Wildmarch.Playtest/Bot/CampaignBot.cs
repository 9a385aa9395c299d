/*
 * Plays one age by alternating menu work and runs until the age is cleared or the permitted runs
 * are used up. PlayAge calls Prepare, which spends through Collector and Shopper, and then
 * PlayRun, which steers with a Pilot and reads the result from the modal that follows. MenuWalker
 * brings the game back to the main menu between these steps. The power and gold figures arrive by
 * messages into two fields, so they must be read at the right moment.
 */
using Campaign;
using Character;
using Effect;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>Plays the campaign as a player would, with taps and drags alone. It watches no advertisement for a reward.</summary>
public sealed class CampaignBot
{
    private const float LongestRun = 150;

    /// <summary>Long enough for the menu to show its popup and its power figure.</summary>
    private const float Glance = 0.4f;

    private readonly GameDriver _game;
    private readonly MenuWalker _menus;
    private float _power;
    private BigNumber _tally;

    public CampaignBot(GameDriver game)
    {
        _game = game;
        _menus = new MenuWalker(game);
        this.Sub(MessageId.update_text_attack_main, (float power) => _power = power);
        this.Sub(MessageId.campaign_update_gold_collected, (BigNumber tally) => _tally = tally);
    }

    /// <summary>Whether it follows tutorials and spends its gold, gems, keys and chests.</summary>
    public bool Buys { get; init; } = true;

    /// <summary>
    /// When false, the pilot still holds the finger down but aims at the middle of the track, x =
    /// 0.
    /// </summary>
    public bool Steers { get; init; } = true;

    private static CampaignService Progress => PlayerService.CampaignService;

    private static IEnumerable<CampaignUpgradeType> Upgrades => Enum.GetValues<CampaignUpgradeType>();

    /// <summary>Plays the current age until it is cleared or the bot gives up.</summary>
    public AgeReport PlayAge(int mostRuns)
    {
        var (fullLevel, start) = (Progress.FullLevel, _game.SecondsPlayed);
        List<RunReport> runs = [];
        var (isCleared, power, buff) = (false, 0f, 0f);
        while (!isCleared && runs.Count < mostRuns)
        {
            Prepare(isNewAge: runs.Count == 0);
            power = _power;
            // Taken once, after the first Prepare has spent on cards and balls, and kept for the
            // later runs.
            buff = runs.Count == 0 ? GetAttackBuff() : buff;
            runs.Add(PlayRun(out isCleared));
        }

        return new AgeReport(fullLevel, isCleared, runs, (_game.SecondsPlayed - start) / 60, power, buff);
    }

    /// <summary>
    /// Applies the attack effects to 1, so the result is the factor itself.
    /// </summary>
    private static float GetAttackBuff() => EffectHelper.CalculateEffectValue(1f, PlayerService.EffectService
        .GetEffectData(EffectType.stat_change).FindAll(effect => effect.effectTargetId == (int)StatType.attack));

    private void Prepare(bool isNewAge)
    {
        _menus.ReturnToMainMenu(followsHands: Buys);
        if (!Buys)
            return;
        if (isNewAge)
        {
            new Collector(_game, _menus).Spend();
            // Collector ends on a collection screen, while the upgrade buttons below are on the
            // main menu.
            _menus.ReturnToMainMenu(followsHands: true);
        }

        var menu = _game.WaitFor<ScreenMainMenu>();
        // Shopper is asked again after each tap until it finds nothing to buy, so the loop relies
        // on a tap changing its answer.
        while (Shopper.ChooseUpgrade() is { } upgrade)
            _game.Tap(menu.UpgradeButton(upgrade).btn);
        _game.Run(Glance);
        _menus.ReturnToMainMenu(followsHands: true);
    }

    private RunReport PlayRun(out bool isCleared)
    {
        var run = (CampaignRunManager)ManagerModeBase.instance!;
        // Level, gold unit and upgrades are copied before the run, so the report shows what it was
        // started with.
        var (level, unit) = (Progress.Level, Progress.GetGoldDropOfCurrentLevel());
        var upgrades = Upgrades.Select(Progress.GetCampaignUpgradeLevel).ToList();
        // Cleared before the start, or a run that collects nothing would report the gold of the
        // previous one.
        _tally = BigNumber.Zero;
        _game.StartRun();
        var start = _game.SecondsPlayed;
        new Pilot(_game, Steers ? new TrackReader(run).ChooseX : () => 0).FlyUntil(() => run.IsFinished, LongestRun);
        var seconds = _game.SecondsPlayed - start;

        // Has to be read before the walk to the menu closes this modal.
        isCleared = _game.WaitFor<Modal>() is ModalWinCampaign or ModalWinAgeReward;
        _menus.ReturnToMainMenu(followsHands: false);
        // True only after a lost run when no upgrade can be chosen although at least one is below
        // its maximum. With all upgrades at their maximum it is false.
        var buysNothing = !isCleared && Shopper.ChooseUpgrade() is null && !Upgrades.All(Progress.IsCampaignUpgradeMaxLevel);
        return new RunReport(level, upgrades, seconds, _tally / unit, buysNothing);
    }
}
