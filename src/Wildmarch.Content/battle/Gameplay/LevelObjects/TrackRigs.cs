namespace Wildmarch.Content;

/// <summary>The moving parts of level objects.</summary>
public static class TrackRigs
{
    public const string Idle = "Idle", Open = "Open", Opened = "Opened";

    /// <summary>The chest's signal at the moment its hoard shows.</summary>
    public const string LidOff = "LidOff";

    private const string Root = RigBuilder.Root;

    public static readonly Rig Blade = Start()
        .Bone("blade", Root, 0, 46).Slot("blade", "blade", TrackArt.SawBlade)
        .Animation(Idle, 0.5f, clip => clip.Spin("blade", -360)).Build();

    public static readonly Rig Coins = PickUp(TrackArt.Coins);
    public static readonly Rig Gems = PickUp(TrackArt.Gems);

    public static readonly Rig Flag = Start()
        .Bone("flag", Root, 4, 256).Slot("flag", "flag", TrackArt.Flag).Slot("pole", Root, TrackArt.FlagPole)
        .Animation(Idle, 1.1f, clip => clip.Staggered().Scale("flag", (0, 1, 1), (0.55f, 0.86f, 1.04f), (1.1f, 1, 1))
            .Turn("flag", 0, -4, 0))
        .Build();

    public static readonly Rig WinGate = Start()
        .Bone("star", Root, 0, 450).Bone("rays", "star")
        .Slot("rays", "rays", TrackArt.Rays).Slot("arch", Root, TrackArt.WinArch).Slot("star", "star", TrackArt.WinStar)
        .Animation(Idle, 2, clip => clip.Spin("rays", 36).Scale("star", 1, 1.12f, 1)).Build();

    // The lid turns on a hinge at the box's back left corner, so that it opens like a lid and stays on the chest. It takes the
    // best part of a second to swing open, for the eye to follow, and the hoard rises and the rays grow as it goes.
    public static readonly Rig Chest = Start()
        .Bone("chest", Root).Bone("hinge", "chest", -140, 138).Bone("lid", "hinge", 140, 0).Bone("hoard", "chest", 0, 10)
        .Bone("rays", Root, 0, 170)
        .Slot("rays", "rays", hidden: true).Picture("shine", TrackArt.Rays).Slot("lid", "lid", TrackArt.ChestLid)
        .Slot("hoard", "hoard", TrackArt.Gems).Slot("box", "chest", TrackArt.ChestBox)
        .Animation(Idle, 1.6f, clip => clip.Stretch("chest", 1, 1.04f, 1).Turn("lid", (1, 0), (1.15f, 3), (1.3f, -3), (1.45f, 0)))
        .Animation(Open, 1.6f, clip => clip
            .Scale("chest", (0, 1, 1), (0.15f, 1.15f, 0.8f), (0.45f, 0.94f, 1.12f), (0.85f, 1, 1))
            .Turn("hinge", (0.15f, 0), (0.85f, 112), (1, 100), (1.15f, 106))
            .Move("hoard", (0.25f, 0, 0), (0.75f, 0, 150), (1.05f, 0, 116)).Scale("hoard", (0.25f, 1, 1), (0.75f, 1.45f, 1.45f))
            .Swap("rays", (0.25f, "shine")).Scale("rays", (0.25f, 0, 0), (0.85f, 2, 2)).Spin("rays", 70).Signal(0.75f, LidOff))
        .Animation(Opened, 8, clip => clip
            .Turn("hinge", (0, 106)).Move("hoard", (0, 0, 116)).Scale("hoard", (0, 1.45f, 1.45f))
            .Swap("rays", (0, "shine")).Scale("rays", (0, 2, 2)).Spin("rays", 360))
        .Build();

    private static RigBuilder Start() => new(new Rect(-420, -20, 840, 640), 1 / TrackArt.Units);

    private static Rig PickUp(Piece heap) => Start()
        .Bone("heap", Root, 0, 22).Bone("halo", "heap", 0, 50).Bone("left", "heap", -62, 96).Bone("right", "heap", 70, 66)
        .Slot("shadow", Root, TrackArt.Shadow).Slot("halo", "halo", TrackArt.Halo).Slot("heap", "heap", heap)
        .Slot("left", "left", TrackArt.Sparkle).Slot("right", "right", TrackArt.Sparkle)
        .Animation(Idle, 1.5f, clip => clip.Staggered()
            .Lift("heap", 0, 16, 0).Scale("halo", 0.9f, 1.1f, 0.9f).Scale("left", 0, 1, 0).Scale("right", 1, 0, 1))
        .Build();
}
