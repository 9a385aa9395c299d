using Character;
using Gameplay;

namespace Wildmarch.Content;

/// <summary>The bullets. They have no look of their own: each carries the flight effect of its theme.</summary>
public static class BulletTemplates
{
    public static Template<Bullet> Fighter { get; } =
        new(() => Shot("bullet", ContactLayers.Shot, detector => new BulletLinear { damageDetector = detector }));

    public static Template<Bullet> Ball { get; } =
        new(() => Shot("ball bullet", ContactLayers.Shot, detector => new BulletLinearBall { damageDetector = detector }));

    public static Template<Bullet> Tower { get; } =
        new(() => Shot("tower bullet", ContactLayers.EnemyShot, detector => new BulletLinearTower { damageDetector = detector }));

    private static Bullet Shot(string name, ContactLayer layer, Func<DamageDetector, Bullet> create)
    {
        var root = new SceneObject(name);
        root.Add(new PhysicsBody());

        // Tall, so that a shot from any height meets what stands in its lane; long, as targets move between the physics steps.
        root.Add(new Trigger { Layer = layer, Size = new(0.4f, 2, 0.6f) });
        var bullet = root.Add(create(root.Add(new DamageDetector())));
        if (layer == ContactLayers.Shot)
            bullet.interactDetector = root.Add(new InteractableBulletDetector());
        return bullet;
    }
}
