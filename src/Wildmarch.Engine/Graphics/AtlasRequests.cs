namespace Wildmarch.Engine.Graphics;

/// <summary>Lets a template name a sprite by its atlas's tag; the game decides how that atlas is loaded.</summary>
public static class AtlasRequests
{
    private static readonly PerLaunch<Func<string, SpriteAtlas?>?> s_handler = new(() => null);

    public static Func<string, SpriteAtlas?>? Handler
    {
        get => s_handler.Value;
        set => s_handler.Value = value;
    }

    public static Sprite? GetSprite(string tag, string name) => Handler?.Invoke(tag)?.GetSprite(name);
}
