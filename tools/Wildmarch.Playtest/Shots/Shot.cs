namespace Wildmarch.Playtest;

/// <summary>A picture to take: <paramref name="Stage"/> brings a newly launched game to the moment.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public Func<GameDriver> Launch { get; init; } = () => new GameDriver();

    /// <summary>A shot that begins before the start-up has played.</summary>
    public static Shot AtLaunch(string name, Action<GameDriver> stage) =>
        new(name, stage) { Launch = () => new GameDriver(playsStartUp: false) };

    /// <summary>A shot in developer mode.</summary>
    public static Shot AsDeveloper(string name, Action<GameDriver> stage) =>
        new(name, stage) { Launch = () => new GameDriver(isDeveloper: true) };
}
