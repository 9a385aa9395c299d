namespace Booster;

/// <summary>The small icon of one booster.</summary>
public sealed class BoosterIconActive : UiBehaviour
{
    public required int id;
}
