using static LoadResource.LoadIconService;

namespace Wildmarch.Content;

/// <summary>What the pictures of packs are composed of: a landscape, and things that stand in it.</summary>
public static class PackArt
{
    /// <summary>Keeps the landscape's proportions at the width of a modal's body.</summary>
    public const float StageHeight = 384;

    /// <summary>Adds a landscape with a sunburst <paramref name="raysX"/> units off its middle.</summary>
    public static UiRect Stage(this UiRect parent, Sprite ground, Place place, float raysX) =>
        parent.Node("stage", place).Sunlit(ground, Place.Center(600, 600, raysX));

    /// <summary>Makes the rectangle itself a landscape with a sunburst.</summary>
    public static UiRect Sunlit(this UiRect stage, Sprite ground, Place rays)
    {
        stage.Add(new Image { Sprite = ground, Mode = ImageMode.Stretched });
        stage.Masked("sky", Place.Fill(12)).Rays(Color.White.WithAlpha(0.7f), rays);
        return stage;
    }

    /// <summary>Two ranges of hills under a starry sky, in a rounded frame.</summary>
    public static Sprite Ground(string name, string sky, string land) => Svg.Sprite(name, 1000, ShopCells.PackHeight, s => s
        .Rect(3, 3, 994, 414, 40, s.Gradient(sky, Palette.Mix(sky, land, 0.8f)), 0)
        .Clipped("M43 3H957Q997 3 997 43V377Q997 417 957 417H43Q3 417 3 377V43Q3 3 43 3Z", () => s
            .Path("M0 250Q120 170 260 235T520 215T780 240T1000 190V420H0Z", land, 0, 0.65f)
            .Path("M0 330Q180 275 380 320T720 290T1000 300V420H0Z", Palette.Darken(land, 0.22f), 0)
            .Rect(0, 402, 1000, 18, 0, Palette.Darken(land, 0.45f), 0))
        .Rect(26, 14, 948, 22, 11, Palette.White, 0, 0.22f)
        .Star(590, 70, 4, 18, 7, Palette.White, 0, 0.4f)
        .Star(545, 170, 4, 11, 4, Palette.White, 0, 0.35f)
        .Rect(3, 3, 994, 414, 40, "none"));

    public static UiRect Prop(this UiRect art, Sprite? sprite, float size, float x, float y, float degrees = 0)
    {
        art.Image(sprite, Place.Center(size, size, x, y)).Transform.LocalAngles = new Vector3(0, 0, degrees);
        return art;
    }

    public static UiRect Fighter(this UiRect art, int id, int level, float size, float x, float y)
    {
        art.Fighter(id, level, Place.Center(size, size, x, y));
        return art;
    }

    /// <summary>A card in its frame, 240 by 320 at a scale of 1, its middle offset from the parent's.</summary>
    public static UiRect Card(this UiRect art, int id, float x, float y, float degrees, float scale = 0.56f)
    {
        var frame = art.Image(LoadCardHolder(RarityService.GetRarity(ResourceType.card, id)), Place.Center(240, 320, x, y)).Rect;
        frame.Image(LoadCardIcon(id), Place.Top(190, 190, 0, 41));
        (frame.LocalScale, frame.LocalAngles) = (new Vector3(scale), new Vector3(0, 0, degrees));
        return art;
    }
}
