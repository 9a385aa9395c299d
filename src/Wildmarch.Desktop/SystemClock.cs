using Wildmarch.Engine;

namespace Wildmarch.Desktop;

/// <summary>The computer's own clock.</summary>
internal sealed class SystemClock : IClock
{
    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;
}
