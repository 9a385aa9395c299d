using Gameplay;

namespace Wildmarch.Content;

/// <summary>The parts that level objects are put together from. Heights and sizes are in world units.</summary>
public static class TrackKit
{
    public const float TrackWidth = 13;

    /// <summary>Leaves a gap between neighbouring lanes, so a lone fighter seldom touches the objects of both.</summary>
    public const float LaneWidth = 3.6f;

    /// <summary>Draw orders within one object.</summary>
    public const int Above = 1, Text = 2;

    /// <summary>Above the highest bullet.</summary>
    private const float VolumeHeight = 5;

    private const float BarHeight = 0.62f;
    private const float BarRim = 0.1f;

    private static readonly Sprite s_barFrame = Svg.Sprite("bar frame", 80, 40, svg => svg
        .Rect(3, 3, 74, 34, 17, svg.Gradient(Palette.NightBottom, Palette.NightTop)), new Edges(20, 0, 20, 0));

    public static Sprite RedFill { get; } = Fill(Palette.Red);
    public static Sprite GoldFill { get; } = Fill(Palette.Gold);

    extension(SceneObject parent)
    {
        /// <summary>A child at a height; what is nearer by a hair is drawn in front.</summary>
        public SceneObject At(string name, float y = 0, float x = 0, float nearer = 0) => parent.AddChild(name,
            new Vector3(x, y, -nearer));

        public SceneObject Volume(ContactLayer layer, float width = LaneWidth, float depth = 0.8f)
        {
            var size = new Vector3(width, VolumeHeight, depth);
            parent.Add(new Trigger { Layer = layer, Center = new(0, VolumeHeight / 2, 0), Size = size });
            return parent;
        }

        public WorldSprite Picture(Piece piece, float y = 0, int order = 0) => parent.Picture(piece.Area, y, order, piece.Sprite);

        /// <summary>A picture that fills a frame given in drawing units.</summary>
        public WorldSprite Picture(Rect frame, float y = 0, int order = 0, Sprite? sprite = null) => parent.At("picture", y)
            .Add(new WorldSprite
            {
                Sprite = sprite,
                Size = frame.Size / TrackArt.Units,
                Pivot = -frame.Min / frame.Size,
                Order = order,
            });

        public SkeletonVisual Animated(Rig rig, float x = 0) => parent.At("figure", x: x)
            .Add(new SkeletonVisual(rig, TrackRigs.Idle));

        /// <summary>
        /// One line of outlined text, which shrinks to fit its width. It tells what the object gives or needs, so passing
        /// numbers keep off it, and it gives way to the labels of nearer objects.
        /// </summary>
        /// <param name="fileDepth">See <see cref="YieldingLabel.FileDepth"/>.</param>
        public WorldLabel Label(float y, float height, float width, float fileDepth = 0)
        {
            var label = parent.At("label", y).Add(new WorldLabel
            {
                Style = new TextStyle { Size = height * WorldLabel.UnitsPerWorldUnit, MinSize = 16, Outlined = true },
                OutlineColor = Theme.Ink,
                Size = new Vector2(width, height * 2),
                Order = Text,
                IsNotice = true,
            });
            label.Object.Add(new YieldingLabel(label) { FileDepth = fileDepth });
            return label;
        }

        /// <summary>
        /// Adds a bar and gives its fill. The frame is a part of the fill's object, and shows and hides with it; it may keep clear
        /// of the numbers of hits.
        /// </summary>
        public WorldSprite Bar(float y, float width, Sprite fill, float height = BarHeight, bool keepsClear = false)
        {
            var size = new Vector2(width, height);
            var bar = parent.At("fill", y);
            bar.At("bar").Add(new WorldSprite
            {
                Sprite = s_barFrame,
                Size = size,
                Pivot = new(0.5f),
                Order = Above,
                KeepsClear = keepsClear,
            });
            return bar.Add(new WorldSprite { Sprite = fill, Size = size - new Vector2(2 * BarRim), Pivot = new(0.5f), Order = Text });
        }

        /// <summary>A chequered line across the track with a flag at either end.</summary>
        public SceneObject FinishMarks()
        {
            parent.At("line").Add(new GroundSprite { Sprite = TrackArt.Chequers.Sprite, Size = new(TrackWidth, 3), Order = 10 });
            parent.Animated(TrackRigs.Flag, -TrackWidth / 2);
            parent.Animated(TrackRigs.Flag, TrackWidth / 2).Transform.LocalScale = new Vector3(-1, 1, 1);
            return parent;
        }
    }

    /// <summary>Gives an object a padlock in chains, in front of all its other parts. It makes way with its number.</summary>
    public static SceneObject WithLock(this GameplayObjectBase lockable, float y)
    {
        var display = lockable.Object.At("lock", y, nearer: 0.25f);
        var badge = display.Picture(TrackArt.Lock);
        badge.Transform.LocalScale = new Vector3(0.85f);
        lockable.lockNumberTxt = display.Label(-0.02f, 0.9f, 1.3f);

        // A padlock without its number, on the caption of the gate in front, would seem to lock that gate.
        lockable.lockNumberTxt.Object.Require<YieldingLabel>().Followers = [badge];
        lockable.lockObj = display.Transform;
        return lockable.Object;
    }

    private static Sprite Fill(Shades shades) => Svg.Sprite("bar fill", 56, 28, svg => svg
        .Rect(0, 0, 56, 28, 14, svg.Gradient(shades), 0)
        .Rect(8, 4, 40, 7, 3.5f, Palette.White, 0, 0.45f), new Edges(14, 0, 14, 0));
}
