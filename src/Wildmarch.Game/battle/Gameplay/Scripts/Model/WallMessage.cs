namespace Gameplay;

/// <summary>What the three walls of one row are set up with.</summary>
public struct WallMessage
{
    public int id;
    public MapType mapType;
    public BigNumber health;
    public BigNumber goldAdd;
}
