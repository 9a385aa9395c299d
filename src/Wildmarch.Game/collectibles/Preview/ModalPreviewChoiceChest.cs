using Collectible;

namespace Preview;

/// <summary>The items that a choice chest offers; a tap on one opens its own preview.</summary>
public abstract class ModalPreviewChoiceChest(ICollectibleService service) : ModalPreview
{
    public required ChestChoices choices;

    protected override void Show(int id) => choices.Show(service, (RarityType)id, OnSelectElement);

    private void OnSelectElement(int itemId) =>
        PreviewService.ShowPreviewItem(new ResourceItem(service.Kind.Resource, itemId, 1));
}
