namespace Wildmarch.Content;

/// <summary>
/// The body plan that fighters and enemies share: its bones and slots, a species' pieces, and the common movements.
/// </summary>
public static class Figure
{
    public const string Whole = "whole", Body = "body", BodyBack = "body_back", Face = "face", Crest = "crest", Hat = "hat";
    public const string Tail = "tail", Crown = "crown", Aura = "aura", Shadow = "shadow";
    public const string Wing = "wing", Foot = "foot", Ear = "ear", Arm = "arm", Guard = "guard";

    /// <summary>Faces other than the one at rest.</summary>
    public const string Blink = "blink", Shout = "shout", KnockedOut = "knocked_out";

    private const string NearSide = "_near";
    private const float WingX = 27;
    private const float WingY = 44;

    private static readonly Piece s_shadow = Cutout.Piece(art => art.Shadow(1, 44, 13));

    public static string Left(string limb) => $"{limb}_left";

    public static string Right(string limb) => $"{limb}_right";

    public static RigBuilder Frame(Species species, float worldScale)
    {
        var rig = new RigBuilder(new Rect(-60, -10, 120, 125), worldScale)
            .Bone(Shadow, RigBuilder.Root).Bone(Whole, RigBuilder.Root).Bone(Body, Whole).Bone(Aura, Body, 0, 50)
            .Bone(Face, Body, 0, -species.FaceY).Bone(Crown, Body, 0, -species.CrownY)
            .Joint(Crest, species.Crest).Joint(Hat, species.Hat).Joint(Tail, species.Tail)
            .Joints(Wing, Body, WingX, WingY).Joints(Foot, Whole, species.Foot.X, -species.Foot.Y)
            .Joints(Ear, Body, species.Ear?.X ?? 0, -species.Ear?.Y ?? 0).Joints(Arm, Body, species.Arm.X, -species.Arm.Y);

        // Wings and tail have a second slot each, in front of the body, for when the figure turns its back.
        return rig
            .Slot(Shadow, Shadow, s_shadow).Slot(Aura, Aura).Slots(Wing).Slot(Tail, Tail).Slots(Foot).Slots(Ear)
            .Slot(Crest, Crest).Slot(Body, Body).Slot(Face, Face).Slot(Hat, Hat).Slots(Arm)
            .Slot(Left(Guard), Left(Arm), Guard).Slot(Right(Guard), Right(Arm), Guard)
            .Slot(Left(Wing) + NearSide, Left(Wing), hidden: true).Slot(Right(Wing) + NearSide, Right(Wing), hidden: true)
            .Slot(Tail + NearSide, Tail, hidden: true).Slot(Crown, Crown);
    }

    /// <summary>The pieces of a species' limbs, by picture name.</summary>
    public static IEnumerable<(string Name, Piece Piece)> Limbs(Species species, Coat coat)
    {
        (string, Limb?)[] limbs =
            [(Crest, species.Crest), (Hat, species.Hat), (Tail, species.Tail), (Ear, species.Ear), (Arm, species.Arm),
                (Foot, species.Foot)];
        foreach (var (name, limb) in limbs)
        {
            if (limb is not null)
                yield return (name, Cutout.Piece(art => limb.Draw(art, coat)));
        }
    }

    public static Piece Trunk(Species species, Coat coat, Action<Cutout> markings) => Cutout.Piece(art => art
        .Shape(species.Body, coat.Hide, markings).Gloss(species.Gloss.X, species.Gloss.Y, 10));

    extension(ClipBuilder clip)
    {
        /// <summary>Turns both limbs of a pair as mirror images.</summary>
        public ClipBuilder TurnBoth(string limb, params float[] degrees) =>
            clip.Turn(Right(limb), degrees).Turn(Left(limb), [.. degrees.Select(angle => -angle)]);

        /// <summary>Two breaths with a blink, for a clip of the given length.</summary>
        public ClipBuilder Breathe(float seconds) => clip.Staggered()
            .Stretch(Body, 1, 1.05f, 1, 1.05f, 1).Lift(Face, 0, 1.5f, 0, 1.5f, 0).Scale(Aura, 1, 1.12f, 1, 1.12f, 1)
            .Turn(Crest, -7, 7, -7, 7, -7).Turn(Hat, -2, 2, -2).Turn(Tail, 6, -6, 6, -6, 6).Lift(Crown, 0, 3, 0, 3, 0)
            .TurnBoth(Arm, -4, 10, -4, 10, -4).TurnBoth(Ear, 3, -6, 3, -6, 3).TurnBoth(Wing, -8, 10, -8, 10, -8)
            .Swap(Face, (seconds * 0.6f, Blink), (seconds * 0.6f + 0.12f, Face));

        /// <summary>Two bouncing steps.</summary>
        public ClipBuilder Stride(float bounce) => clip.Staggered()
            .Lift(Whole, 0, bounce, 0, bounce, 0).Scale(Shadow, 1, 0.88f, 1, 0.88f, 1)
            .Stretch(Body, 0.95f, 1.05f, 0.95f, 1.05f, 0.95f).Turn(Body, 5, -5, 5)
            .Lift(Left(Foot), 10, -1, 10).Lift(Right(Foot), -1, 10, -1).Turn(Left(Arm), 18, -28, 18).Turn(Right(Arm), 28, -18, 28)
            .Turn(Crest, -12, 12, -12).Turn(Tail, -16, 16, -16).Lift(Hat, 0, 3, 0, 3, 0).Lift(Crown, 0, 4, 0, 4, 0)
            .TurnBoth(Ear, 5, -9, 5, -9, 5).TurnBoth(Wing, -16, 16, -16);

        /// <summary>Shows the back. The wings are half folded, so that a crowd does not vanish under them.</summary>
        public ClipBuilder TurnBack() => clip
            .Swap(Body, BodyBack).Hide(Face).Hide(Tail).Swap(Tail + NearSide, Tail)
            .Hide(Left(Wing)).Swap(Left(Wing) + NearSide, Wing).Move(Left(Wing), (0, 6, -2)).Scale(Left(Wing), 0.56f)
            .Hide(Right(Wing)).Swap(Right(Wing) + NearSide, Wing).Move(Right(Wing), (0, -6, -2)).Scale(Right(Wing), 0.56f);

        /// <summary>Shrinks the headgear and puts out the aura, which in a crowd would hide those further ahead.</summary>
        public ClipBuilder TuckIn() => clip.Scale(Crest, 0.66f).Scale(Hat, 0.76f).Scale(Crown, 0.8f).Hide(Aura);

        /// <summary>Is knocked into the air, tips over and fades away.</summary>
        public ClipBuilder Fall(float seconds) => clip
            .Swap(Face, KnockedOut).Hide(Aura).TurnBoth(Arm, 0, 80, 50).TurnBoth(Wing, 0, 25, -40)
            .Move(Whole, (0, 0, 0), (seconds * 0.3f, 12, 38), (seconds * 0.65f, 34, 24))
            .Turn(Whole, (0, 0), (seconds * 0.65f, 75))
            .Scale(Whole, (0, 1.2f, 0.8f), (seconds * 0.3f, 0.95f, 1.1f), (seconds * 0.7f, 1, 1), (seconds, 0.6f, 0.6f))
            .TintAll((0, new Color(1, 0.4f, 0.4f)), (seconds * 0.6f, Color.White), (seconds, Color.White.WithAlpha(0)));
    }

    private static RigBuilder Joint(this RigBuilder rig, string name, Limb? limb) =>
        rig.Bone(name, Body, limb?.X ?? 0, -limb?.Y ?? 0);

    private static RigBuilder Joints(this RigBuilder rig, string limb, string parent, float x, float y) =>
        rig.Bone(Right(limb), parent, x, y).Bone(Left(limb), parent, -x, y, mirrored: true);

    private static RigBuilder Slots(this RigBuilder rig, string limb) =>
        rig.Slot(Left(limb), Left(limb), limb).Slot(Right(limb), Right(limb), limb);
}
