namespace Gameplay;

/// <summary>Gives the glow along the top of the screen the colour of the map.</summary>
public sealed class GameplayGlowTopChange : Behaviour
{
    public required Image glowTop;
    public required IReadOnlyDictionary<MapType, Sprite> glowTopMap;

    protected override void OnCreate() =>
        this.Sub(MessageId.map_loaded, (MapType map) => glowTop.Sprite = glowTopMap.GetValueOrDefault(map) ?? glowTop.Sprite);
}
