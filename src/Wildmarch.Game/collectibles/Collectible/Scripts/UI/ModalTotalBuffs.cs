using Effect;

namespace Collectible;

/// <summary>The owned effects of a whole collection, added up.</summary>
public abstract class ModalTotalBuffs(ICollectibleService service) : Modal
{
    public required Label contentTxt;

    /// <summary>The same effects, a row each, where the window shows them so.</summary>
    public EffectRows? effectRows;

    protected override void Initialize(object?[] args)
    {
        var effects = EffectHelper.CombineEffects(service.EffectsSummary);
        contentTxt.ShowEffectList(effects);
        effectRows?.Show(effects);
    }
}
