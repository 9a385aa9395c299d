using Ball;
using Character;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The ball that floats beside the group.</summary>
public static class BallContent
{
    private const float Size = 1.7f;
    private const float Hover = 1.2f;

    /// <summary>
    /// The orb is drawn as if it stood this much further, so that the numbers of the walls and gates ahead, which it floats
    /// across, read over it rather than under it.
    /// </summary>
    private const float BehindNumbers = 14;

    public static void Register(Catalogue catalogue) => catalogue.AddTemplate(GameplayConstant.BALL_IN_GAME_PLAY, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject(GameplayConstant.BALL_IN_GAME_PLAY);
        root.AddChild("shadow").Add(new GroundSprite
        {
            Sprite = Kit.Art("map", "shadow"),
            Size = new(1.2f, 0.9f),
            Pass = WorldPass.Shadow,
            Alpha = 0.35f,
        });
        var orb = root.AddChild("orb", new(0, Hover, 0));
        orb.Transform.TweenLocalMoveY(Hover + 0.3f, 0.9f).SetEase(Ease.InOutSine).SetSwaying();
        root.Add(new CharacterBridge());
        root.Add(new BallInGamePlay
        {
            iconBall = orb.Add(new WorldSprite { Size = new(Size), Pivot = new(0.5f), DepthBias = -BehindNumbers }),
            shootPos = root.AddChild("muzzle", new(0, Hover, 0.6f)).Transform,
            bullet = BulletTemplates.Ball,
        });
        return root;
    }
}
