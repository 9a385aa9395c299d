namespace Preview;

/// <summary>Shows what a ball, a card or a chest is before the player owns it.</summary>
public static class PreviewService
{
    /// <summary>Other rewards have no preview.</summary>
    public static void ShowPreviewItem(ResourceItem resourceItem)
    {
        if (PreviewOf(resourceItem.ResourceType) is { } modal)
        {
            UIService.OpenPopup(modal, resourceItem.ResourceId);
        }
    }

    private static ModalType? PreviewOf(ResourceType type) => type switch
    {
        ResourceType.card => ModalType.modal_preview_card,
        ResourceType.ball => ModalType.modal_preview_ball,
        ResourceType.choice_chest_card => ModalType.modal_preview_choice_chest_card,
        ResourceType.choice_chest_ball => ModalType.modal_preview_choice_chest_ball,
        ResourceType.mimic_chest_card => ModalType.modal_preview_mimic_chest_card,
        ResourceType.mimic_chest_ball => ModalType.modal_preview_mimic_chest_ball,
        _ => null,
    };
}
