using Effect;

namespace Collectible;

/// <summary>The owned effects of a whole collection, added up.</summary>
public abstract class ModalTotalBuffs(ICollectibleService service) : Modal
{
    public required Label contentTxt;

    protected override void Initialize(object?[] args) =>
        contentTxt.ShowEffectList(EffectHelper.CombineEffects(service.EffectsSummary));
}
