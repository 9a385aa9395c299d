namespace Wildmarch.Engine.Skeletons;

/// <summary>Says what one skin of a rig shows and how its proportions differ.</summary>
public sealed class SkinBuilder
{
    private readonly Dictionary<string, Piece> _pieces = [];

    internal List<(string Bone, BonePose Change)> Changes { get; } = [];

    public SkinBuilder Picture(string name, Piece piece)
    {
        _pieces[name] = piece;
        return this;
    }

    /// <summary>Changes a bone's rest pose in this skin.</summary>
    public SkinBuilder Adjust(string bone, float scale = 1, float x = 0, float y = 0)
    {
        Changes.Add((bone, new BonePose(new Vector2(x, y), 0, new Vector2(scale))));
        return this;
    }

    internal Piece? Find(string name) => _pieces.TryGetValue(name, out var piece) ? piece : null;
}
