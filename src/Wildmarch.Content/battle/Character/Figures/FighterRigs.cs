/*
 * Turns a character id into a rig. Register adds one builder per id under the path from
 * CharacterHelper, and Build splits the id into theme, species and colouring, draws the limbs, and
 * adds the clips. The levels are skins of one rig: Grow sets size and gear for a level, and calls
 * Gird for the belt on either side of the body. Names such as Crest and Wing come from Figure and
 * tie pictures to bones.
 */
using Character;
using Gameplay;
using static Wildmarch.Content.Figure;

namespace Wildmarch.Content;

/// <summary>
/// The fighters' rigs. The age picks the family and the timeline the species; every third timeline brings new colours.
/// </summary>
public static class FighterRigs
{
    public const string Idle = "Idle", Run = "Run", Die = "Die";

    private const int Timelines = 15;
    private const float WorldScale = 0.0145f;
    private const float IdleSeconds = 2.4f;
    private const float DieSeconds = 0.6f;

    /// <summary>
    /// Compared with &gt;=, so gear adds up: a fighter of level 5 wears the belt, guard and wings
    /// as well as the crown.
    /// </summary>
    private const int BeltLevel = 2, ArmourLevel = 3, WingLevel = 4, CrownLevel = 5;

    /// <summary>By level: the size of the whole fighter, and on top of that of its crest, ears and tail.</summary>
    private static readonly (float Whole, float Trimmings)[] s_growth =
        [(0.86f, 0.85f), (0.93f, 0.95f), (1, 1), (1.05f, 1), (1.1f, 1.05f)];

    private static readonly Piece s_guard =
        Cutout.Piece(art => art.Shape("M-4 -8Q14 -16 20 5Q4 9 -4 -8Z", Shade.Gold, 3).Gloss(8, -5, 3));

    private static readonly Piece s_crown = Cutout.Piece(art => art
        .Shape("M-17 5L-22 -16L-10 -8L0 -22L10 -8L22 -16L17 5Q0 9 -17 5Z", Shade.Gold, 3.5f).Oval(0, -3, 4, 4, Shade.Ruby, 2));

    public static void Register(Catalogue catalogue)
    {
        for (var timeline = 1; timeline <= Timelines; timeline++)
        {
            // Ids are the timeline times 100 plus a theme number from 1, so timeline 3 starts at
            // 301. The loop variable is new in each pass, so every stored builder keeps its own
            // id.
            foreach (var id in Enumerable.Range(timeline * 100 + 1, Enum.GetValues<MapType>().Length))
                catalogue.Add(CharacterHelper.GetCharacterSpinePath(id), () => Build(id));
        }
    }

    public static Rig Build(int characterId)
    {
        // The last two digits count themes from 1, while the enum is read from 0.
        var family = FamilyOf((MapType)(characterId % 100 - 1));
        // In a family of three species, id 1204 gives 12 - 1 = 11, which is colouring 3 and kind
        // 2: the third species with its third turn of hue.
        var (coloring, kind) = Math.DivRem(characterId / 100 - 1, family.Species.Length);
        var species = family.Species[kind];
        // The leading 0 stands for the species' own colours. With three turns there are four hues,
        // so colouring 4 wraps round to the first.
        float[] hues = [0, .. family.Recolorings];
        var coat = species.Coat.Recolored(hues[coloring % hues.Length]);

        var rig = Frame(species, WorldScale).Picture(Face, Faces.Friendly).Picture(Blink, Faces.Blinking)
            .Picture(KnockedOut, Faces.KnockedOut);
        foreach (var (name, piece) in Limbs(species, coat))
            rig.Picture(name, piece);
        // One piece serves all levels that have wings, as neither its shape nor its coat depends
        // on the level.
        var wing = Cutout.Piece(art => family.Wing(art, coat));
        for (var level = 1; level <= s_growth.Length; level++)
            rig.Skin(level.ToString(), skin => Grow(skin, level, species, coat, wing));

        return rig
            .Animation(Idle, IdleSeconds, clip => clip.Breathe(IdleSeconds))
            .Animation(Run, 0.46f, clip => clip.TurnBack().TuckIn().Stride(7))
            .Animation(Die, DieSeconds, clip => clip.Fall(DieSeconds))
            .Build();
    }

    /// <summary>
    /// The last arm takes ground and any value without a family of its own, so an odd id yields a
    /// ground fighter and no exception.
    /// </summary>
    private static Family FamilyOf(MapType theme) => theme switch
    {
        MapType.fire => FireSpecies.Family,
        MapType.grass => GrassSpecies.Family,
        MapType.water => WaterSpecies.Family,
        MapType.electric => ElectricSpecies.Family,
        _ => GroundSpecies.Family,
    };

    private static void Grow(SkinBuilder skin, int level, Species species, Coat coat, Piece wing)
    {
        // Levels count from 1 and the array from 0; a level outside the table would throw here.
        var (size, trimmings) = s_growth[level - 1];
        // Scaling the root carries over to the trimmings: at level 1 the crest ends up at 0.86 *
        // 0.85, about 0.73 of its drawn size.
        skin.Adjust(RigBuilder.Root, size);
        foreach (var bone in (string[])[Crest, Tail, Left(Ear), Right(Ear)])
            skin.Adjust(bone, trimmings);

        skin.Picture(Body, Trunk(species, coat, art => Gird(art, level, species.Front, coat, buckled: true)));
        skin.Picture(BodyBack, Trunk(species, coat, art => Gird(art, level, species.Back, coat, buckled: false)));
        if (level >= ArmourLevel)
            skin.Picture(Guard, s_guard);
        // The wings come out at 0.76 on level 4 and at 1.05 * 0.76, about 0.8, on level 5, before
        // the root's own scale.
        if (level >= WingLevel)
            skin.Picture(Wing, wing).Adjust(Left(Wing), trimmings * 0.76f).Adjust(Right(Wing), trimmings * 0.76f);
        if (level >= CrownLevel)
            skin.Picture(Crown, s_crown).Picture(Aura, Cutout.Piece(art => art.Glow(0, 6, 64, coat.Accent.Top)));
    }

    /// <summary>
    /// Markings come first so that the belt covers them; level 1 gets nothing more. Level 2 has a
    /// wooden belt with a gold buckle, higher levels a gold belt with a ruby one, and the back has
    /// no buckle.
    /// </summary>
    private static void Gird(Cutout art, int level, Action<Cutout, Coat> markings, Coat coat, bool buckled)
    {
        markings(art, coat);
        if (level < BeltLevel)
            return;
        art.Shape("M-54 -30Q0 -8 54 -30V-21Q0 1 -54 -21Z", level >= ArmourLevel ? Shade.Gold : Shade.Wood, 2.5f);
        if (buckled)
            art.Oval(0, -14, 6, 6, level >= ArmourLevel ? Shade.Ruby : Shade.Gold, 2.5f);
    }
}
