namespace Campaign;

/// <summary>One pip of an upgrade that advances in steps.</summary>
public sealed class ButtonUpgradeSub : Behaviour
{
    public required SceneObject activeObj;

    public void InitData(bool isLit) => activeObj.SetActive(isLit);
}
