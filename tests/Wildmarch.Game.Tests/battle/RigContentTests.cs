/*
 * Loads the rigs of the fighters and the enemies, checks the skins they list, and poses each skin
 * in each animation to see that its sprites can be prepared. Both tests pass their rigs to
 * AssertDrawable; the fighters' rigs are also measured skin by skin through HeightOf.
 */
using Character;
using Gameplay;
using Wildmarch.Content;

namespace Wildmarch.Game.Tests;

/// <summary>Every rig that the game asks for exists and can be drawn.</summary>
public sealed class RigContentTests : ServicesTest
{
    [Fact]
    public void Every_full_level_has_a_fighter_that_grows_through_five_skins()
    {
        // Ids are timeline * 100 plus 1 to 5, so timeline 1 gives 101 to 105 and timeline 15 gives
        // 1501 to 1505, 75 rigs in all.
        foreach (var id in Enumerable.Range(1, 15).SelectMany(timeline => Enumerable.Range(timeline * 100 + 1, 5)))
        {
            var rig = LoadResourceService.LoadAsset<Rig>(CharacterHelper.GetCharacterSpinePath(id))!;
            Assert.Equal(["1", "2", "3", "4", "5"], rig.SkinNames);
            var heights = rig.SkinNames.Select(skin => HeightOf(rig, skin)).ToList();
            // Each height is paired with the next, so five skins give four comparisons; after a
            // skin of height 100 the next must stand above 103.
            Assert.True(heights.Zip(heights.Skip(1)).All(pair => pair.Second > pair.First * 1.03f), $"{id} does not grow.");
            AssertDrawable(rig);
        }
    }

    [Fact]
    public void Every_enemy_has_a_skin_for_each_theme()
    {
        foreach (var rig in (Rig[])[EnemyRigs.Creep(), EnemyRigs.MiniBoss(), EnemyRigs.Boss()])
        {
            Assert.Equal(Enum.GetNames<MapType>(), rig.SkinNames);
            AssertDrawable(rig);
        }
    }

    private static float HeightOf(Rig rig, string skin)
    {
        var figure = new Skeleton(rig);
        figure.SetSkin(skin);
        // The height is the greatest Y that a placed piece's upper corner reaches once its
        // placement is applied, so it is measured from the figure's origin.
        return figure.Arrange().ToArray().Max(placed => Vector2.Transform(placed.Piece.Area.Max, placed.Place).Y);
    }

    private static void AssertDrawable(Rig rig)
    {
        var figure = new Skeleton(rig);
        foreach (var (skin, animation) in rig.SkinNames.SelectMany(skin => rig.AnimationNames.Select(name => (skin, name))))
        {
            figure.SetSkin(skin);
            // Judges the pose 62% of the way through the clip, so pieces that only come in during
            // the motion are arranged too.
            figure.Advance(figure.Play(0, animation, loop: false).Clip.Duration * 0.62f);
            Assert.All(figure.Arrange().ToArray(), placed => Assert.True(placed.Piece.Sprite.Prepare()));
        }
    }
}
