/*
 * Stages groups of 4, 14 and 24 fighters on the water map and hands one more scene to HeavyBattle.
 * Stage adds the fighters before it starts the track, then runs three seconds, so the buff and
 * damage calls reach a group that is already in play. The short run after them picks the moment of
 * the effect that is seen.
 */
using Character;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>The group at its sizes, under a buff and under fire.</summary>
internal sealed class FighterShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("fighters-few", game => Stage(game, 4)),
        new("fighters-buffed", game =>
        {
            var (track, fighters) = Stage(game, 14);
            track.characterGroup.PlayVfxBuff();
            fighters.ForEach(fighter => fighter.PlayVfxBuff());
            game.Run(0.25f);
        }),
        new("fighters-falling", game =>
        {
            var (track, fighters) = Stage(game, 24);
            track.characterGroup.PlayVfxBuffRed();
            // Takes the last six of the list, indexes 18 to 23 of 24, and leaves the other
            // fighters alone.
            fighters[^6..].ForEach(fighter => fighter.CharacterStatsBridge.ChangeHealthByPercent(0));
            game.Run(0.25f);
        }),
        new("fighters-heavy-battle", game => new HeavyBattle(game).Play(seconds: 8, () => game.Step())),
    ];

    private static (StagedTrack Track, List<CharacterBridge> Fighters) Stage(GameDriver game, int count)
    {
        var track = StagedTrack.Open(game, MapType.water);
        var fighters = track.AddFighters(count, level: 2);
        track.Start();
        game.Run(3);
        return (track, fighters);
    }
}
