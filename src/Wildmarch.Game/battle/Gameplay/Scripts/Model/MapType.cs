namespace Gameplay;

/// <summary>The theme of a level, which picks its scenery, sprites and bullet effects.</summary>
public enum MapType
{
    fire = 0,
    grass = 1,
    water = 2,
    electric = 3,
    ground = 4,
}
