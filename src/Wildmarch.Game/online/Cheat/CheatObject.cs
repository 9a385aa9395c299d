namespace Cheat;

/// <summary>Shows its own object and its targets in developer mode only.</summary>
public sealed class CheatObject : Behaviour
{
    public List<SceneObject> targets = [];

    protected override void OnCreate()
    {
        this.Sub(MessageId.cheat_status_change, ApplyState);
        ApplyState();
    }

    protected override void OnEnable() => ApplyState();

    private void ApplyState()
    {
        foreach (var target in targets.Where(target => !target.IsDestroyed))
            target.SetActive(PlayerService.IsCheating);
        SetActive(PlayerService.IsCheating);
    }
}
