namespace Character;

/// <summary>A part of a fighter. The root drives these steps, so the parts take them in a fixed order.</summary>
public interface ICharacterBridge
{
    void OnBridgeAwake();

    void OnBridgeStart();

    void OnBridgeEnable();

    void OnBridgeDisable();

    void InitCharacterBridge(CharacterBridge mainBridge);

    /// <summary>Sets the part up for the fighter's character id and level.</summary>
    void InitData();
}
