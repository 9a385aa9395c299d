using Gameplay;
using static Gameplay.GameplayConstant;

namespace Wildmarch.Content;

/// <summary>The maps, and the camera and top glow that every battle scene has.</summary>
public static class BattleScenery
{
    private const float GlowHeight = 300;

    // The belt runs under the queue of wood supplies.
    private const float BeltX = -4.3f;
    private const float BeltWidth = 4.2f;
    private const float BeltLength = 240;

    private static readonly Dictionary<MapType, Sprite> s_glows = new()
    {
        [MapType.fire] = Glow("#3a1258"),
        [MapType.grass] = Glow("#1674e0"),
        [MapType.water] = Glow("#0f5cd0"),
        [MapType.electric] = Glow("#120c3c"),
        [MapType.ground] = Glow("#167fa8"),
    };

    public static void Register(Catalogue catalogue)
    {
        foreach (var map in Enum.GetValues<MapType>())
        {
            catalogue.AddTemplate(string.Format(MAP_NAME, map), () => Map(MapLooks.Of(map)));
            catalogue.AddTemplate(string.Format(MAP_SPECIAL_1_NAME, map), () => Map(WithBanners(map)));
            catalogue.AddTemplate(string.Format(MAP_SPECIAl_2_NAME, map), () => WithBelt(Map(WithBanners(map))));
        }
    }

    /// <summary>Adds a camera that follows the group of the scene's manager.</summary>
    public static GameplayCameraFollow AddCamera(SceneObject scene)
    {
        var camera = scene.AddChild("camera", GameplayCameraFollow.FixPosition);
        camera.Transform.LocalAngles = new Vector3(GameplayCameraFollow.CAMERA_ROTATE_X_DEFAULT, 0, 0);
        camera.Add(new Camera());
        return camera.Add(new GameplayCameraFollow());
    }

    /// <summary>Adds the glow that sets a screen's top row off from the sky. It is clear until a map is loaded.</summary>
    public static GameplayGlowTopChange AddTopGlow(UiRect screen)
    {
        var rect = screen.Node("glow_top", Place.TopBand(GlowHeight));
        var image = rect.Add(new Image { Mode = ImageMode.Stretched });
        return rect.Add(new GameplayGlowTopChange { glowTop = image, glowTopMap = s_glows });
    }

    private static Sprite Glow(string color) => Svg.Sprite($"top glow {color}", 32, GlowHeight, svg =>
        svg.Rect(0, 0, 32, GlowHeight, 0, svg.Gradient(color + "80", color + "20", color + "00"), outline: 0));

    private static SceneObject Map(LandscapeLook look) => new SceneObject("map").Add(new Landscape { look = look }).Object;

    /// <summary>The special levels are flagged: banners take the place of the road's posts.</summary>
    private static LandscapeLook WithBanners(MapType map)
    {
        var look = MapLooks.Of(map);
        var banners = new PropBand(Inner: 6.5f, Outer: 6.5f, Kit.Art("map", "banner"))
        {
            RowStep = 5,
            Scale = 0.7f,
            Sway = 0.02f,
        };
        return look with { Props = [.. look.Props[..^1], banners] };
    }

    private static SceneObject WithBelt(SceneObject map)
    {
        var belt = map.AddChild("belt", new Vector3(BeltX, 0, BeltLength / 2 - 20));
        belt.Add(new GroundSprite { Sprite = Kit.Art("map", "belt"), Size = new(BeltWidth, BeltLength), TileLength = BeltWidth });
        belt.Add(new ScrollTexture());
        return map;
    }
}
