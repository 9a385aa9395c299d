namespace Wildmarch.Playtest;

/// <summary>A picture to take: <paramref name="Stage"/> brings a newly launched game to the moment.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public Func<GameDriver> Launch { get; init; } = () => new GameDriver();
}
