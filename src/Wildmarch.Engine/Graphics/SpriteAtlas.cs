namespace Wildmarch.Engine.Graphics;

/// <summary>A set of sprites found by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    public SpriteAtlas(params IEnumerable<Sprite> sprites) => Add(sprites);

    public IEnumerable<string> Names => _sprites.Keys;

    public static SpriteAtlas FromFolder(string folder) => new SpriteAtlas().AddFolder(folder);

    /// <summary>Adds every SVG file of a folder under its file name. A file is opened when its sprite is asked for.</summary>
    public SpriteAtlas AddFolder(string folder)
    {
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal))
            _sprites.Add(Path.GetFileNameWithoutExtension(path), new Lazy<Sprite>(() => Sprite.FromSvgFile(path)));
        return this;
    }

    public SpriteAtlas Add(params IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            Add(sprite.Name, sprite);
        return this;
    }

    /// <summary>Adds a sprite under another name than its own.</summary>
    public SpriteAtlas Add(string name, Sprite sprite)
    {
        _sprites.Add(name, new Lazy<Sprite>(sprite));
        return this;
    }

    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name)?.Value;
}
