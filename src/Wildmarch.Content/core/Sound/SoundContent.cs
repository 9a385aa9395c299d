/*
 * Registers the game's clips in the catalogue and builds the object that plays them. Music methods
 * already return a clip and go in through Track; jingles and battle sounds return a Score, which
 * Effect first wraps in a function that renders it. Register hands over functions and composes
 * nothing itself, so the work is done when such a function is called.
 */
using Wildmarch.Engine.Audio.Synthesis;

namespace Wildmarch.Content;

/// <summary>Every clip under the name of its <see cref="SoundType"/>, and the object that plays them.</summary>
public static class SoundContent
{
    /// <summary>The sound service with its two sources, for the first scene.</summary>
    public static Template<SoundService> Service => new(() =>
    {
        var root = new SceneObject("sound");
        // The arguments run first, so both audio sources are on the object before the service
        // joins them, and the service arrives with its two fields already set.
        return root.Add(new SoundService { bgMusic = root.Add(new AudioSource()), sound = root.Add(new AudioSource()) });
    });

    public static void Register(Catalogue catalogue)
    {
        Track(SoundType.sound_bg, Music.Menu);
        Track(SoundType.sound_dungeon, Music.Run);
        Track(SoundType.sound_music_battle, Music.Battle);

        Effect(SoundType.sound_click, Jingles.Click);
        Effect(SoundType.sound_upgrade, Jingles.Upgrade);
        Effect(SoundType.sound_buff, Jingles.Buff);
        Effect(SoundType.sound_gold_drop, Jingles.GoldDrop);
        Effect(SoundType.sound_reward, Jingles.Reward);
        Effect(SoundType.sound_summon, Jingles.Summon);
        Effect(SoundType.sound_win, Jingles.Win);
        Effect(SoundType.sound_win_1, Jingles.GrandWin);
        Effect(SoundType.sound_lose, Jingles.Lose);

        Effect(SoundType.sound_attack, BattleSounds.BallShot);
        Effect(SoundType.sound_attack_1, BattleSounds.Shot);
        Effect(SoundType.sound_attack_grass, BattleSounds.SeedShot);
        Effect(SoundType.sound_attack_grass_1, BattleSounds.LeafShot);
        Effect(SoundType.sound_die, BattleSounds.Squeak);
        Effect(SoundType.sound_die_1, BattleSounds.Yelp);
        Effect(SoundType.sound_impact, BattleSounds.Knock);
        Effect(SoundType.sound_impact_1, BattleSounds.Clank);
        Effect(SoundType.sound_impact_fire, BattleSounds.FireHit);
        Effect(SoundType.sound_impact_grass, BattleSounds.TwigHit);
        Effect(SoundType.sound_impact_grass_1, BattleSounds.LeafHit);
        Effect(SoundType.sound_impact_water, BattleSounds.DropHit);
        Effect(SoundType.sound_impact_water_1, BattleSounds.SplashHit);
        Effect(SoundType.sound_impact_electric, BattleSounds.SparkHit);
        Effect(SoundType.sound_explosion, BattleSounds.Blast);
        Effect(SoundType.sound_explosion_1, BattleSounds.Crumble);
        Effect(SoundType.sound_boss_attack, BattleSounds.BossSlam);
        Effect(SoundType.sound_boss_attack_2, BattleSounds.BossGrowl);

        // The key is the name of the enum member, so renaming a SoundType member also renames its
        // clip. For example, SoundType.sound_win is stored as "sound_win".
        void Track(SoundType type, Func<AudioClip> compose) => catalogue.Add(type.ToString(), compose);
        // The lambda delays both the recipe and its rendering; calling recipe here would
        // synthesize each effect during registration.
        void Effect(SoundType type, Func<Score> recipe) => Track(type, () => recipe().ToClip());
    }
}
