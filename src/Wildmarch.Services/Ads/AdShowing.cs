using Wildmarch.Engine;

namespace Wildmarch.Services.Ads;

/// <summary>
/// A house card on screen. A rewarded one can be closed at any time but pays only after its wait; the others hold on for theirs.
/// </summary>
public sealed class AdShowing(AdKind kind, int number, Action onClick, Action<bool> onClose)
{
    public const float RewardSeconds = 5;
    public const float HoldSeconds = 3;

    private readonly double _start = GameTime.UnscaledNow;

    public bool IsRewarded => kind == AdKind.Rewarded;

    /// <summary>How many cards were shown before this one in this launch.</summary>
    public int Number => number;

    public float Duration => IsRewarded ? RewardSeconds : HoldSeconds;
    public float SecondsLeft => (float)Math.Max(0, _start + Duration - GameTime.UnscaledNow);
    public bool HasRunOut => SecondsLeft <= 0;
    public bool IsClosed { get; private set; }
    public bool CanClose => !IsClosed && (IsRewarded || HasRunOut);

    public void Click() => onClick();

    public void Close()
    {
        if (!CanClose)
            return;
        IsClosed = true;
        onClose(IsRewarded && HasRunOut);
    }
}
