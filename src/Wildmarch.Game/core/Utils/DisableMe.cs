namespace Utils;

/// <summary>Switches its object off when its time is up.</summary>
public sealed class DisableMe : SelfTimer
{
    protected override void OnTimeUp() => SetActive(false);
}
