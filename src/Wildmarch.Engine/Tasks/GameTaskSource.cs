namespace Wildmarch.Engine.Tasks;

/// <summary>The completing end of a task; only its first outcome counts.</summary>
public sealed class GameTaskSource
{
    public GameTask Task { get; } = new();

    public void Complete() => Task.Finish();

    public void Fail(Exception exception) => Task.Fail(exception);
}
