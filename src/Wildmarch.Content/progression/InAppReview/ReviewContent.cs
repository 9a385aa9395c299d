/*
 * Builds two cards about rating the game: the prompt, registered as a window with a later and a
 * rate button, and the thanks, which a caller opens through ShowThanks. Both draw their picture
 * with Cheer. The thanks card closes itself, either from a tap anywhere or from the timer in
 * DismissLater, whichever comes first.
 */
using InAppReview;

namespace Wildmarch.Content;

/// <summary>The review prompt, and the card with which the local store answers it.</summary>
public static class ReviewContent
{
    private const float ThanksTime = 2.5f;

    public static void Register(Catalogue catalogue) => catalogue.AddWindow(ModalType.modal_in_app_review, Prompt);

    /// <summary>It goes at a tap, or by itself.</summary>
    public static SceneObject ShowThanks()
    {
        var card = Kit.Overlay("review thanks", Place.Fill(), root =>
        {
            root.Shade();
            var frame = new ModalFrame(root, "review_thanks", 860, 800);
            Cheer(frame.Body, 101, 102, 103);
            frame.Body.Text("review_thanks_detail", TextLook.Ink(42).Wrapped, Place.BottomBand(140, 0, 20));
            root.Confetti(Place.Center(0, 0, 0, 420));
            root.Text("review_thanks_close", TextLook.Outlined(40), Place.MiddleBand(60, -490));
            root.TapArea(Place.Fill()).Clicked += root.Object.Destroy;
        });
        // The timer is started without being awaited, so the caller gets the card at once.
        DismissLater(card).Forget();
        return card;
    }

    private static async GameTask DismissLater(SceneObject card)
    {
        // The wait is given the card because a tap may destroy it before the 2.5 seconds are over.
        await Wait.UnscaledSeconds(card, ThanksTime);
        card.Destroy();
    }

    private static SceneObject Prompt() => Kit.Modal("review_title", 980, width: 900, bind: frame =>
    {
        Cheer(frame.Body, 104, 101, 102);
        frame.Body.Text("review_detail", TextLook.Ink(42).Wrapped, Place.BottomBand(170, 156, 30));
        var answers = frame.Body.Row(Place.BottomBand(132, 10), spacing: 30);
        return new ModalInAppReview
        {
            laterBtn = answers.Button("review_later", Tone.Blue, Place.Sized(320, 132)),
            rateBtn = answers.Button("review_rate", Tone.Green, Place.Sized(440, 132), icon: "star").Shining(),
        };
    });

    /// <summary>Three fighters under an arch of five stars.</summary>
    private static void Cheer(UiRect body, int left, int middle, int right)
    {
        var picture = body.Panel(Theme.Tile(Tone.Purple), Place.TopBand(490, 4)).Masked("picture", Place.Fill(8));
        picture.Rays(Theme.Gold.WithAlpha(0.6f), Place.Center(1100, 1100, 0, -100));
        for (var i = -2; i <= 2; i++)
        {
            // The stars shrink and sink away from the middle: the centre one is 146 wide at height
            // 152, and the outer ones, at i = -2 and 2, are 118 wide at height 152 - 48 = 104. The
            // square of i is what bends the row into an arch.
            var size = 146 - 14 * Math.Abs(i);
            picture.Icon("star", Place.Center(size, size, i * 142, 152 - 12 * i * i)).Pulsing();
        }

        picture.Fighter(left, 3, Place.Bottom(250, 250, -240, 10));
        picture.Fighter(right, 3, Place.Bottom(250, 250, 240, 10));
        // The middle fighter is larger and added last. It reaches 150 to each side while its
        // neighbours begin at 240 - 125 = 115, so they overlap by 35.
        picture.Fighter(middle, 4, Place.Bottom(300, 280));
    }
}
