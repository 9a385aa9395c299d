namespace Utils;

/// <summary>An authoring aid that swaps the sprites of all cut-outs below its object.</summary>
public sealed class ToolReplaceImage : Behaviour
{
    public required Sprite replaceImg;

    /// <summary>When set, each cut-out gets one of the two sprites with equal chance.</summary>
    public Sprite? secondReplaceImg;

    public void Replace()
    {
        foreach (var renderer in Object.GetAllInChildren<WorldSprite>())
            renderer.Sprite = secondReplaceImg is not null && Rng.Range(0, 2) == 1 ? secondReplaceImg : replaceImg;
    }
}
