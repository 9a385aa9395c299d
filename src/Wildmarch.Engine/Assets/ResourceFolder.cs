using Wildmarch.Engine.Graphics;

namespace Wildmarch.Engine.Assets;

/// <summary>
/// Where an address that the catalogue lacks is looked for: "spriteatlas-x" is the folder of SVG files named x.
/// </summary>
public sealed class ResourceFolder(string path)
{
    public const string AtlasPrefix = "spriteatlas-";

    // Addresses are matched against what is there and never made into paths, so none can reach outside.
    private readonly Dictionary<string, string> _folders =
        Directory.EnumerateDirectories(path).ToDictionary(folder => AtlasPrefix + Path.GetFileName(folder));

    public IEnumerable<string> Addresses => _folders.Keys;

    public object? Load(string address) => _folders.TryGetValue(address, out var folder) ? SpriteAtlas.FromFolder(folder) : null;
}
