/*
 * Walks the rows from the farthest to the nearest, so that nearer cut-outs cover those behind
 * them. In each row, and on each side of the road, the prop bands are drawn in their order and
 * then one mote. Nothing is stored: a prop's plot, sprite, size and place are rolled anew in each
 * frame from the same seeds, and only the sway and the motes' drift depend on the time.
 */
namespace Gameplay;

/// <summary>Draws the props and motes of a landscape in rows across the track, each rolled from its row's number.</summary>
internal static class Roadside
{
    private const float ROW_GAP = 1.5f;
    private const float SPRITE_UNITS_PER_UNIT = 64;

    /// <summary>The share of a prop's height that lies below its foot: its shadow, foam or glow.</summary>
    private const float FOOT_HEIGHT = 0.08f;

    /// <summary>A prop still reaches into the picture when its foot has left it; this near, it has slid out sideways.</summary>
    private const float NEAREST_DEPTH = 3;

    private const float MOTE_DEPTH = 50;
    private const float MOTE_CEILING = 6;

    public static void Draw(DrawList list, in Projection view, LandscapeLook look)
    {
        var nearest = (int)MathF.Floor(view.ZAtDepth(NEAREST_DEPTH) / ROW_GAP);
        var moteView = view with { FadeDepth = MOTE_DEPTH / 2, FarDepth = MOTE_DEPTH };
        for (var row = (int)MathF.Floor(view.ZAtDepth(view.FarDepth) / ROW_GAP); row >= nearest; row--)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                for (var band = 0; band < look.Props.Length; band++)
                {
                    // A RowStep of 0 would divide by zero, so it must be at least 1. The seed's
                    // sign tells the sides apart and its size the bands.
                    if (row % look.Props[band].RowStep == 0)
                        DrawBand(list, view, look.Props[band], row, side, side * (band + 1));
                }

                DrawMote(list, moteView, look.Motes, row, side);
            }
        }
    }

    private static void DrawBand(DrawList list, in Projection view, PropBand band, int row, int side, int seed)
    {
        var z = row * ROW_GAP;
        var scale = view.ScaleAt(z);
        // Half the canvas in world units, corrected for the eye: with 20 units to each side and
        // the eye at X 2, the right side is seen to 22 and the left to 18.
        var lastSeen = Math.Min(band.Outer, Display.Width / 2 / scale + side * view.Eye.X);
        var tint = Color.White.WithAlpha(view.FadeAt(z));
        for (var plot = 0; band.Inner + plot * band.PlotWidth <= lastSeen; plot++)
        {
            var dice = new Dice(row, seed, plot);
            if (dice.Next() >= band.Density)
                continue;
            var sprite = dice.Pick(band.Sprites);
            var size = sprite.Size * (dice.Next(band.Scale.Min, band.Scale.Max) / SPRITE_UNITS_PER_UNIT);
            // The roll places the edge that faces the road, so a wide prop does not hang over it.
            // With Inner 8, width 6, plot 1 and a roll of 0.5 the edge is at 17, and a sprite 4
            // units wide has its middle at 19.
            var x = Math.Min(band.Outer, band.Inner + (plot + dice.Next()) * band.PlotWidth) + size.X / 2;
            var lean = band.Sway * (float)Math.Sin(GameTime.Now * 1.6 + dice.Next(0, MathF.Tau));
            // The third value shifts points sideways in proportion to their height, so the foot
            // stays put while the top sways.
            var place = new Matrix3x2(scale, 0, lean * scale, scale, 0, 0);
            place.Translation = view.ToCanvas(new Vector3(side * x, 0, z));
            list.AddCutOut(sprite, new Rect(-size * new Vector2(0.5f, FOOT_HEIGHT), size), Rect.Unit, place, tint);
        }
    }

    private static void DrawMote(DrawList list, in Projection view, Motes motes, int row, int side)
    {
        var z = row * ROW_GAP;
        if (view.FadeAt(z) <= 0)
            return;
        // Plots count from 0, so the -1 keeps a mote's rolls apart from those of the first band,
        // which has the same row and side.
        var dice = new Dice(row, side, -1);
        // Flooring the laps keeps the share from 0 up to 1 even when a negative rise makes them
        // count down.
        var laps = GameTime.Now * motes.Rise * dice.Next(0.7f, 1.3f) / MOTE_CEILING + dice.Next();
        var share = (float)(laps - Math.Floor(laps));
        var swing = MathF.Sin(share * MathF.Tau * 1.5f + row);
        var position = new Vector3(side * (Landscape.ROAD_HALF_WIDTH + dice.Next(-1, 8)) + swing / 2, share * MOTE_CEILING, z);
        var place = Matrix3x2.CreateRotation(swing) * (view.ScaleAt(z) * motes.Size * dice.Next(0.6f, 1) / motes.Sprite.Size.X);
        place.Translation = view.ToCanvas(position);
        // The mote is invisible at both ends of its lap, which hides the jump as it starts over,
        // and has full strength from a sixth to five sixths of the way.
        var tint = motes.Color.WithAlpha(motes.Color.A * view.FadeAt(z) * Math.Min(1, 2 * MathF.Sin(share * MathF.PI)));
        list.AddCutOut(motes.Sprite, new Rect(-motes.Sprite.Size / 2, motes.Sprite.Size), Rect.Unit, place, tint);
    }
}
