namespace Wildmarch.Content;

/// <summary>The landscape of a pack's banner, as a picture in a modal.</summary>
internal static class PackStage
{
    /// <summary>Keeps the landscape's proportions at the width of a modal's body.</summary>
    public const float Height = 384;

    /// <summary>Adds the landscape with a sunburst <paramref name="raysX"/> units off its middle.</summary>
    public static UiRect Stage(this UiRect parent, Sprite ground, Place place, float raysX)
    {
        var stage = parent.Node("stage", place);
        stage.Add(new Image { Sprite = ground, Mode = ImageMode.Stretched });
        var sky = stage.Node("sky", Place.Fill(12));
        sky.Add(new Mask());
        sky.Rays(Color.White.WithAlpha(0.7f), Place.Center(600, 600, raysX));
        return stage;
    }
}
