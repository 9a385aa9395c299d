/*
 * Holds one operation and its value, shows them as a label such as "x3", and on touch passes them
 * to the runner, which does the sum. The gate then returns to the pool, so it works once per life.
 */
using Character;
using Effect;

namespace Gameplay;

/// <summary>A gate of the gem dungeon that applies one operation to the runner's number.</summary>
public sealed class DungeonGemNumberObj : GameplayObjectBase, IInteractable
{
    public required WorldLabel valueTxt;
    public required SceneObject positiveArt;
    public required SceneObject negativeArt;

    private CalculationType _calculationType;
    private int _value;

    /// <summary>Whether the gate leaves something of a 1; a division never counts as a gain.</summary>
    private bool IsGain => _calculationType switch
    {
        CalculationType.divide => false,
        CalculationType.multiply => _value > 0,
        CalculationType.sub => 1 - _value > 0,
        _ => 1 + _value > 0,
    };

    public void InitData(CalculationType calculationType, int value)
    {
        (_calculationType, _value) = (calculationType, value);
        var sign = calculationType switch
        {
            CalculationType.divide => "÷",
            CalculationType.multiply => "x",
            CalculationType.sub => "-",
            _ => "+",
        };
        valueTxt.Text = sign + value;
        // The art follows the operation alone, while the effect on touch follows IsGain: "x0" has
        // the positive art but gives the red effect.
        var isNegative = calculationType is CalculationType.divide or CalculationType.sub;
        negativeArt.SetActive(isNegative);
        positiveArt.SetActive(!isNegative);
    }

    public void Interact(CharacterBridge characterBridge)
    {
        PlaySound(SoundType.sound_buff);
        // Without the gem behaviour a fighter only sets off the sound, and the gate stays for the
        // next one.
        if (characterBridge.GetCharacterBehaviour<AllyDungeonGemBehaviour>() is not { } runner)
            return;

        // IsGain tries the operation on 1: subtracting 1 leaves 0, which is no gain, whatever
        // number the runner has.
        if (IsGain)
            GameplayHelper.SpawnEffectObjVfx(EffectPosition);
        else
            GameplayHelper.SpawnEffectObjVfxRed(EffectPosition);
        this.Pub(MessageId.dungeon_wall_interact, IsGain);
        runner.OnContactToNumber(_calculationType, _value);
        Remove();
    }
}
