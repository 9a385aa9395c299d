/*
 * Checks which object the pool hands out after others were returned, released or left behind by a
 * scene change. The tests spawn from a template or from an instance, return some objects and
 * compare identities on the next spawn.
 */
using Character;
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>Reusing pooled objects.</summary>
public sealed class PoolTests : ServicesTest
{
    private readonly Template _template = new(() => new SceneObject("thing"));

    private static PoolService Pools => PoolService.Instance;

    [Fact]
    public void An_instance_returned_twice_is_handed_out_once()
    {
        var first = Pools.Spawn(_template);
        // Spawning from an instance draws on the same store as its template, which is why the
        // template gets second back below.
        var second = Pools.Spawn(first);
        Pools.DeSpawn(second);
        Pools.DeSpawn(second);

        Assert.Same(second, Pools.Spawn(_template));
        Assert.True(second.IsActive);
        // Had the double return stored second twice, this spawn would hand it out again while it
        // is in use.
        Assert.NotSame(second, Pools.Spawn(_template));
        Assert.Null(Pools.Spawn("no such address"));
    }

    [Fact]
    public void Release_destroys_only_what_is_stored_and_nothing_of_an_old_scene_is_handed_out()
    {
        var (inUse, stored) = (Pools.Spawn(_template), Pools.Spawn(_template));
        Pools.DeSpawn(stored);
        Pools.ReleaseAll();
        Assert.Equal((false, true), (inUse.IsDestroyed, stored.IsDestroyed));

        // The object is stored before the scene changes, so the next spawn must not give back the
        // one from the old scene.
        Pools.DeSpawn(Pools.Spawn(_template));
        LoadEmptyScene();
        Assert.True(Pools.Spawn(_template).IsActive);
    }

    [Fact]
    public void Copies_of_the_balls_bullet_are_reused()
    {
        var original = Pools.SpawnBullet(BulletTemplates.Ball);
        var copy = Pools.Spawn(original.Object).Require<Bullet>();
        Pools.DeSpawnBullet(copy);
        Assert.Same(copy.Object, Pools.Spawn(original.Object));
    }
}
