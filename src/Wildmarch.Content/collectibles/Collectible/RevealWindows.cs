using Card;

namespace Wildmarch.Content;

/// <summary>The windows that show what a summon has brought.</summary>
public static class RevealWindows
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddWindow(ModalType.modal_card_blind_bag, () => Reveal(BagRig.Cards));
        catalogue.AddWindow(ModalType.modal_ball_blind_bag, () => Reveal(BagRig.Balls));
    }

    private static SceneObject Reveal(Rig bag) => Kit.Window(root =>
    {
        root.NightBackground();
        return new ModalCardBlindBag
        {
            closeBtn = root.TapArea(Place.Fill()),
            spinePet = root.Node("bag", Place.Center(720, 672, 0, -310)).Add(new SkeletonGraphic(bag)),
            idleAnim = BagRig.Idle,
            openAnim = BagRig.Open,
            idleOpenAnim = BagRig.Opened,
            showEvent = BagRig.Burst,
            startPos = root.Node("mouth", Place.Center(0, 0, 0, -160)),
            endPos = root.Node("shelf", Place.Center(0, 0, 0, 360)),
            moduleShowRewards = root.RewardList(Place.Center(980, 0), cellSize: 220, columns: 4),
            closeText = root.Label(TextLook.Outlined(52), Place.BottomBand(80, 150)).Pulsing(),
        };
    });
}
