namespace Wildmarch.Content;

/// <summary>Puts the game together.</summary>
public static class WildmarchGame
{
    /// <exception cref="IOException">The data folder cannot be used; the message is one line for the player.</exception>
    public static GameHost Launch(LaunchOptions options)
    {
        var host = new GameHost(options.Clock, options.Seed, options.LogSink);
        host.Provide(GameCatalogue.Create());
        return host;
    }
}
