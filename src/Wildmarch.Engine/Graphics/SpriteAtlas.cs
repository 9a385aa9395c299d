namespace Wildmarch.Engine.Graphics;

/// <summary>A set of sprites found by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    public SpriteAtlas(params IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            _sprites.Add(sprite.Name, new Lazy<Sprite>(sprite));
    }

    public IEnumerable<string> Names => _sprites.Keys;

    /// <summary>Every SVG file of a folder under its file name. A file is opened when its sprite is asked for.</summary>
    public static SpriteAtlas FromFolder(string folder)
    {
        var atlas = new SpriteAtlas();
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal))
            atlas._sprites.Add(Path.GetFileNameWithoutExtension(path), new Lazy<Sprite>(() => Sprite.FromSvgFile(path)));
        return atlas;
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
