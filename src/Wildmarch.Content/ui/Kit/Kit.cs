namespace Wildmarch.Content;

/// <summary>
/// The window kit. Its pieces are extensions of the parent rectangle: each adds a child at a <see cref="Place"/> and gives back
/// what a window binds. A parameter named <c>key</c> is a text key.
/// </summary>
public static partial class Kit
{
    /// <summary>A sprite of the atlas with that tag, which is the name of its folder under art/.</summary>
    public static Sprite Art(string tag, string name) =>
        AtlasRequests.GetSprite(tag, name) ?? throw new InvalidOperationException(
            $"There is no sprite '{name}' in the atlas '{tag}'.");

    /// <summary>A sprite of art/ui.</summary>
    public static Sprite Art(string name) => Art("ui", name);

    /// <summary>The icon of a money.</summary>
    public static Sprite Art(MoneyType money) => Art("icon_money", money.ToString());

    /// <summary>The detached root of a sample, such as a row or a cell.</summary>
    public static UiRect Cell(string name, float width, float height) => UiRect.Create(name, Place.Sized(width, height));

    public static Image Image(this UiRect parent, Sprite? sprite, Place place) =>
        parent.Node(sprite?.Name ?? "image", place).Add(new Image { Sprite = sprite });

    /// <summary>An image of art/ui.</summary>
    public static Image Icon(this UiRect parent, string name, Place place) => parent.Image(Art(name), place);

    /// <summary>A surface of <see cref="Theme"/> to put things on; the pointer does not pass through it.</summary>
    public static UiRect Panel(this UiRect parent, Sprite surface, Place place) =>
        parent.Node(surface.Name, place).Backed(surface);

    /// <summary>Makes the rectangle itself a panel.</summary>
    public static UiRect Backed(this UiRect rect, Sprite surface)
    {
        rect.Add(new Image { Sprite = surface, BlocksPointer = true });
        return rect;
    }

    /// <summary>A rectangle that cuts off whatever of its children reaches beyond it.</summary>
    public static UiRect Masked(this UiRect parent, string name, Place place) => parent.Node(name, place).Add(new Mask()).Rect;

    /// <summary>A label that its window fills.</summary>
    public static Label Label(this UiRect parent, TextLook look, Place place) =>
        parent.Node("label", place).Add(new Label { Style = look.Style, Color = look.Color, OutlineColor = Theme.Ink });

    /// <summary>A label with a text of the string table, or an empty one without a key.</summary>
    public static Label Text(this UiRect parent, string? key, TextLook look, Place place)
    {
        var label = parent.Label(look, place);
        if (key is not null)
            label.Text = LocalizeService.GetLocalizedString(key);
        return label;
    }

    /// <summary>A <see cref="Text"/> in a row, only as wide as it needs to be.</summary>
    public static Label InlineText(this UiRect row, string? key, TextLook look, float height)
    {
        var label = row.Text(key, look, Place.Sized(0, height));
        return label.Rect.Add(new TextFitter { Label = label }).Label;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Hidden<T>(this T behaviour) where T : Behaviour
    {
        behaviour.SetActive(false);
        return behaviour;
    }

    public static UiRect Hidden(this UiRect rect)
    {
        rect.SetActive(false);
        return rect;
    }

    /// <summary>A purple plate with a title.</summary>
    public static Label Ribbon(this UiRect parent, string? key, Place place, Tone tone = Tone.Purple) =>
        parent.Panel(Theme.Ribbon(tone), place).Text(key, TextLook.Outlined(60), Place.Fill(new Edges(36, 22, 36, 8)));

    /// <summary>A progress bar with a label over it; 36 to 60 units high.</summary>
    public static Bar Bar(this UiRect parent, Tone tone, Place place)
    {
        var track = parent.Image(Theme.BarTrack, place).Rect;
        var fill = track.Image(Theme.BarFill(tone), Place.Fill(5));
        return new Bar(track, fill, track.Label(TextLook.Outlined(32), Place.MiddleBand(48, 0, 8)));
    }

    /// <summary>A living fighter, fitted into its rectangle.</summary>
    public static SkeletonGraphic Fighter(this UiRect parent, int id, int level, Place place, string animation = FighterRigs.Idle)
    {
        var fighter = parent.Node("fighter", place).Add(new SkeletonGraphic(FighterRigs.Build(id), animation));
        fighter.Skeleton.SetSkin(level.ToString());
        return fighter;
    }

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image Rays(this UiRect parent, Color color, Place place)
    {
        var rays = parent.Icon("rays", place).Tinted(color);
        rays.Rect.Add(new Spin());
        return rays;
    }

    /// <summary>A fountain of confetti each time the window is enabled.</summary>
    public static void Confetti(this UiRect parent, Place place, float scale = 100) =>
        parent.Node("confetti", place).Add(new ParticleGraphic { Recipe = EffectRecipes.Confetti, Scale = scale });

    /// <summary>A night-purple panel with a sunburst, to show something off on cream.</summary>
    public static UiRect Spotlight(this UiRect parent, Place place, float raysX = 0, float raysY = 0)
    {
        var stage = parent.Panel(Theme.Toast, place);
        stage.Masked("lights", Place.Fill(14)).Rays(Color.White.WithAlpha(0.35f), Place.Center(1000, 1000, raysX, raysY));
        return stage;
    }

    /// <summary>Lets the object swell and shrink gently, to draw the eye.</summary>
    public static T Pulsing<T>(this T widget) where T : UiBehaviour
    {
        widget.Rect.Add(new Pulse());
        return widget;
    }

    /// <summary>Sends a highlight across a button or a banner now and then.</summary>
    public static T Shining<T>(this T widget) where T : UiBehaviour
    {
        const float width = 110;
        var window = widget.Rect.Masked("shine", Place.Fill(new Edges(14, 18, 14, 8)));
        var streak = window.Image(
            Theme.Shine, Place.Center(width, 0) with { AnchorMin = new(0.5f, 0), AnchorMax = new(0.5f, 1) });
        streak.Mode = ImageMode.Stretched;
        var reach = Math.Max(widget.Rect.Size.X, 400) / 2 + width;
        streak.Rect.Add(new UIShineImage { startDelay = 0.6f, delayBetween = 3, localStartX = -reach, localEndX = reach });
        return widget;
    }

    /// <summary>Pops the given objects in, one after another, each time the window is enabled.</summary>
    public static void PopIn(this UiRect window, params UiRect[] elements) => window.Add(new UITransition(0.02f, 0.02f)
    {
        uiElements = [.. elements.Select(e => e.Object)],
        uiAnimationCurve = window.Add(new UIAnimationCurve()),
    });

    /// <summary>Lets a window pop in the rows of this list on request.</summary>
    public static UIElementTransition RowPopIn(this UiRect list) => list.Add(new UIElementTransition
    {
        delayShowFirstItem = 0.03f,
        delayShowItem = 0,
        uiAnimationCurve = list.Add(new UIAnimationCurve()),
    });
}
