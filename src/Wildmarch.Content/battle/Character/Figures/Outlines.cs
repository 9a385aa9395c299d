namespace Wildmarch.Content;

/// <summary>Path data that several figures share. Crests stand on the origin; wings start from it.</summary>
public static class Outlines
{
    public const string Round = "M0 -78C28 -78 40 -54 40 -34C40 -12 22 -4 0 -4C-22 -4 -40 -12 -40 -34C-40 -54 -28 -78 0 -78Z";
    public const string Flame = "M-16 4C-24 -8 -16 -20 -11 -29C-9 -23 -6 -20 -3 -19C-5 -32 2 -42 11 -48C8 -32 26 -18 17 4Z";
    public const string FlameCore = "M-7 0C-11 -8 -2 -10 3 -22C6 -14 12 -8 8 0Z";
    public const string Bolt = "M-6 4L0 -14H-13L10 -46L6 -24H19L5 4Z";
    public const string BatWing = "M0 0Q28 -46 54 -30Q42 -22 48 -8Q34 -6 36 8Q20 4 6 18Z";
    public const string BatWingRibs = "M10 -2L40 -24M10 2L38 -9M10 6L28 2";
}
