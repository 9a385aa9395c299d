using Effect;

namespace Collectible;

/// <summary>The owned effects of a whole collection, added up.</summary>
public abstract class ModalTotalBuffs(ICollectibleService service) : Modal
{
    public required EffectRows contentTxt;

    protected override void Initialize(object?[] args)
    {
        var effects = EffectHelper.CombineEffects(service.EffectsSummary);
        contentTxt.Show(effects);
    }
}
