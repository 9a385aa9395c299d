/*
 * Relaunches the game with a faulty configuration file and checks that a run still starts, that
 * the log names the fault and which value the setting ends up with.
 */
namespace Wildmarch.Game.Tests;

/// <summary>The player's own <c>remote-config.json</c>: whatever is wrong with it is a warning, and the game plays on.</summary>
public sealed class RemoteConfigFileTests : GameTest
{
    [Theory]
    [InlineData("""{ "inter_capping": 5""", "remote-config.json cannot be used, so every setting keeps its default:", 90)]
    [InlineData("[5]", "remote-config.json cannot be used, so every setting keeps its default: An object", 90)]
    [InlineData("""{ "inter_caping": 5, "inter_capping": 7 }""", "'inter_caping' in remote-config.json is not a setting", 7)]
    [InlineData("""{ "inter_capping": "5" }""", "'inter_capping' in remote-config.json has the wrong type", 90)]
    public void A_file_with_a_fault_is_named_once_in_the_log_and_the_game_plays_on(string json, string warning, long capping)
    {
        // The callback writes the file as part of the relaunch, so the new launch is the one that
        // reads it.
        Game.Relaunch(() => File.WriteAllText(Path.Combine(Game.DataDirectory, "remote-config.json"), json));
        Game.StartRun();
        Game.Run(2);

        Assert.True(Game.IsInRun);

        // Exactly one line may match, so a warning repeated during the run fails as well.
        Assert.Single(Game.Log.Lines, line => line.Contains(warning));
        Assert.Equal(capping, FirebaseService.Config.GetLongValue(RemoteConfigParam.INTER_CAPPING));
    }
}
