namespace Cheat;

/// <summary>Counts so many more advertising breaks as seen.</summary>
public sealed class CheatForceAds : CheatValueWidget
{
    protected override void Apply(int value) => PlayerService.ForceAdSavingService.OnCheatWatchInter(value);
}
