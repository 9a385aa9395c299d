/*
 * Draws the game's own advertisements in place of an outside network's: a full-screen card, a
 * consent form and a banner. ShowCard picks a subject, lets that subject's method paint the
 * poster, and hands the finished parts to a HouseCard, which from then on runs the countdown and
 * the closing. The form and the banner report back through the callbacks they are given.
 */
using Wildmarch.Services.Ads;

namespace Wildmarch.Content;

/// <summary>What the local advertising network shows: cards about the game itself, its banner and its consent form.</summary>
public sealed class HouseAds : IAdStage
{
    /// <summary>
    /// Each key also names two texts, house_ad_ plus the key and the same with _detail, so a new
    /// subject needs both as well as a drawing method.
    /// </summary>
    private static readonly (string Key, Tone Tone, Action<UiRect> Draw)[] s_subjects =
    [
        ("fighters", Tone.Green, Fighters),
        ("boss", Tone.Red, Boss),
        ("balls", Tone.Blue, Balls),
        ("dungeon", Tone.Purple, Treasure),
    ];

    public float BannerHeight => 150;

    public void ShowCard(AdShowing showing) => Kit.Overlay("house card", Place.Fill(), root =>
    {
        // The remainder makes the subjects take turns: with four of them, showing 4 starts again
        // at the fighters and showing 5 gives the boss.
        var (key, tone, draw) = s_subjects[showing.Number % s_subjects.Length];
        root.NightBackground();
        root.Image(Theme.Pill, Place.TopLeft(400, 76, 36, 48))
            .Rect.IconAndText(Kit.Art("ad"), "advertisement", TextLook.Outlined(34), Place.Fill());

        var poster = root.Panel(Theme.Tile(tone), Place.Top(984, 1000, 0, 250));
        var picture = poster.Masked("picture", Place.Fill(8));
        picture.Rays(Color.White.WithAlpha(0.6f), Place.Center(1500, 1500));
        draw(picture);
        poster.Ribbon($"house_ad_{key}", Place.Top(800, 144, 0, -72), Tone.Gold);
        root.Panel(Theme.Cream, Place.Top(900, 170, 0, 1200))
            .Text($"house_ad_{key}_detail", TextLook.Ink(40).Wrapped, Place.Fill(new Edges(40, 16)));
        Signature(root, Place.BottomBand(190, 310), 96);

        // The timer and the done button below share the same area, with the bar at 150 to 218 and
        // the button at 114 to 254. HouseCard shows the bar until the time has run out and the
        // button after that.
        var timer = root.Bar(Tone.Gold, Place.Bottom(780, 68, 0, 150));
        root.Add(new HouseCard
        {
            showing = showing,
            group = root.Add(new AlphaGroup()),
            timer = timer,
            pictureBtn = poster.Add(new Button()),
            closeBtn = root.CloseButton(Place.TopRight(108, 108, 32, 32)),
            doneBtn = root.Button(showing.IsRewarded ? "ad_collect" : "ad_continue", Tone.Green, Place.Bottom(600, 140, 0, 114)),
        });
    });

    public void ShowConsentForm(Action<bool> onAnswer) => Kit.Overlay("consent form", Place.Fill(), root =>
    {
        // Stops taps from reaching what lies behind, so that the form has to be answered with one
        // of its two buttons.
        root.Shade().BlocksPointer = true;
        var body = new ModalFrame(root, "ad_consent", 940, 860).Body;
        body.Spotlight(Place.TopBand(300)).Icon("ad", Place.Center(220, 220)).Pulsing();
        body.Text("ad_consent_detail", TextLook.Ink(40).Wrapped, Place.TopBand(230, 316, 30));
        var answers = body.Row(Place.BottomBand(132, 10), spacing: 36);
        answers.Button("ad_consent_refuse", Tone.Blue, Place.Sized(380, 132)).Clicked += () => Answer(false);
        answers.Button("ad_consent_agree", Tone.Green, Place.Sized(380, 132)).Clicked += () => Answer(true);

        void Answer(bool agrees)
        {
            // The form is dismissed before the answer is reported, so the callback can go on to
            // open something else.
            root.Object.Destroy();
            onAnswer(agrees);
        }
    });

    public SceneObject CreateBanner(Action onClick) => Kit.Overlay("house banner", Place.BottomBand(BannerHeight), root =>
    {
        // The button sits on the banner's root, so the whole strip takes the tap.
        root.Backed(Theme.Tile(Tone.Purple)).Add(new Button()).Clicked += onClick;
        Signature(root, Place.Fill(), 80);
    });

    private static void Signature(UiRect parent, Place place, float size) =>
        parent.IconAndText(Kit.Art("logo"), "game_title", TextLook.Outlined(size).Gold, place);

    private static void Fighters(UiRect picture)
    {
        picture.Fighter(103, 3, Place.Center(290, 290, -320, -130));
        picture.Fighter(104, 3, Place.Center(290, 290, 320, -130));
        picture.Fighter(101, 5, Place.Center(440, 440, 0, 110));
        picture.Fighter(102, 4, Place.Center(290, 290, -130, -280));
        picture.Fighter(105, 4, Place.Center(290, 290, 130, -280));
    }

    private static void Boss(UiRect picture)
    {
        picture.Node("boss", Place.Center(700, 520, 0, 70)).Add(new SkeletonGraphic(EnemyRigs.Boss(), EnemyRigs.Idle));
        // Gives fighters 102, 103 and 104 at -280, 0 and 280, running below the boss.
        for (var i = 0; i < 3; i++)
            picture.Fighter(102 + i, 4, Place.Center(260, 260, (i - 1) * 280, -300), FighterRigs.Run);
    }

    private static void Balls(UiRect picture)
    {
        const int count = 7;
        for (var i = 0; i < count; i++)
        {
            // Spreads the seven balls evenly over a full turn, starting at the top, since the sine
            // drives x and the cosine y. Ball 0 lands at (0, 300) and ball 1 at about (258, 183).
            // The icon numbers fall from 21 to 3 in steps of 3.
            var (sin, cos) = float.SinCosPi(2f * i / count);
            picture.Image(LoadIconService.LoadBallIcon(3 * (count - i)), Place.Center(230, 230, sin * 330, cos * 310 - 10))
                .Pulsing();
        }

        picture.Fighter(104, 5, Place.Center(290, 290, 0, -50));
    }

    private static void Treasure(UiRect picture)
    {
        picture.Icon("dungeon", Place.Center(620, 620, 0, 90));
        picture.Image(LoadIconService.LoadShopIcon("gem_6"), Place.Center(440, 440, 220, -200)).Pulsing();
        picture.Fighter(105, 4, Place.Center(380, 380, -240, -210));
    }
}
