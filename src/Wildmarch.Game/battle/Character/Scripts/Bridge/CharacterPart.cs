namespace Character;

/// <summary>What the parts of a fighter share: their root, and steps that do nothing unless overridden.</summary>
public abstract class CharacterPart : Behaviour, ICharacterBridge
{
    private CharacterBridge? _characterBridge;

    protected CharacterBridge characterBridge =>
        _characterBridge ?? throw new InvalidOperationException($"'{Object}' is not part of a fighter.");

    public virtual void OnBridgeAwake() { }

    public virtual void OnBridgeStart() { }

    public virtual void OnBridgeEnable() { }

    public virtual void OnBridgeDisable() { }

    public void InitCharacterBridge(CharacterBridge mainBridge) => _characterBridge = mainBridge;

    public abstract void InitData();
}
