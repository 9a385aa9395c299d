using Collectible;

namespace Preview;

/// <summary>The odds of a mimic chest.</summary>
public abstract class ModalPreviewMimicChest(ICollectibleService service) : ModalPreview
{
    public required ChestOdds odds;

    protected override void Show(int id) => odds.Show(service, (RarityType)id);
}
