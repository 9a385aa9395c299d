using Character;
using Effect;

namespace Collectible;

/// <summary>One effect on a row of its own: a picture of what it changes, its name and its amount.</summary>
public sealed class EffectRow : UiBehaviour
{
    public required Image icon;
    public required Label nameTxt;
    public required Label valueTxt;

    /// <summary>The picture of a name of <see cref="PictureOf"/>.</summary>
    public required Func<string, Sprite?> loadPicture;

    public void InitData(EffectData effect)
    {
        icon.Sprite = loadPicture(PictureOf(effect));
        var (name, value) = Split(effect);
        nameTxt.Text = name;
        valueTxt.Text = value;
    }

    /// <summary>What a stat change changes, or what the effect does.</summary>
    public static string PictureOf(EffectData effect) => effect.effectType switch
    {
        EffectType.stat_change => ((StatType)effect.effectTargetId).ToString(),
        EffectType.gold_drop_change => "income",
        EffectType.add_default_ally => "fighters",
        _ => "wall",
    };

    /// <summary>
    /// The description without its amount, and the amount: the text of the kind with no sign, amount or unit is the name, and
    /// the rest of the description is the amount.
    /// </summary>
    public static (string Name, string Value) Split(EffectData effect)
    {
        var description = effect.GetDescription();
        var name = LocalizeService.GetLocalizedString(
            effect.effectType.ToString(), "", effect.GetTargetIdNameLocalized(), "", "", 0, 0).Trim();
        return name.Length > 0 && description.StartsWith(name, StringComparison.Ordinal)
            ? (name, description[name.Length..].Trim())
            : ("", description);
    }
}
