/*
 * Times a crowded battle at two bullet densities without a renderer, then through the offscreen
 * one, and sets the results against budgets. Measure is lazy, so each battle is played only as its
 * figures are enumerated. Every battle has its own game driver, disposed before the next is made.
 */
using Character;

namespace Wildmarch.Playtest;

/// <summary>The figures of the heavy battle.</summary>
internal static class BattleBench
{
    private const float WarmUpSeconds = 30;
    private const float MeasuredSeconds = 30;
    private const float RenderedSeconds = 5;
    private const int FourfoldExtraBullets = 6;

    public static IEnumerable<Figure> Measure()
    {
        var (usual, bullets) = Simulate(HeavyBattle.UsualExtraBullets);
        yield return new("heavy battle, update and draw list", usual.MeanMilliseconds, 2, "ms", $"{bullets} bullets in flight");
        yield return new("heavy battle, 99th percentile", usual.Milliseconds(0.99), 4, "ms");
        yield return new("heavy battle, allocation a frame", usual.MeanBytes / 1024, 8, "KB");

        // Being a ratio, this depends little on the machine: 4 ms growing to 16 ms gives 4, within
        // the budget of 5.
        var (fourfold, moreBullets) = Simulate(FourfoldExtraBullets);
        var growth = fourfold.MeanMilliseconds / usual.MeanMilliseconds;
        yield return new("cost with four times the bullets", growth, 5, "times", $"{moreBullets} bullets in flight");

        var (framesPerSecond, drawCalls, renderer) = Render();
        yield return new("heavy battle, frames at 540 x 960", framesPerSecond, 60, "a second", renderer) { IsMinimum = true };
        yield return new("heavy battle, draw calls", drawCalls, 40, "a frame");
    }

    private static (FrameCosts Costs, int Bullets) Simulate(int extraBullets)
    {
        using var game = new GameDriver();
        var (battle, list) = (new HeavyBattle(game, extraBullets), new DrawList(GameDriver.DefaultScale));
        battle.Play(WarmUpSeconds, list);
        // The tuple is evaluated left to right, so the bullets are counted after the measured
        // time, while the game still exists.
        return (battle.Play(MeasuredSeconds, list), Scene.FindAll<Bullet>().Count);
    }

    private static (double? FramesPerSecond, double? DrawCalls, string Renderer) Render()
    {
        using var game = new GameDriver();
        using var screen = new BenchScreen(GameDriver.DefaultScale);
        // Null values print as n/a and never count as missed.
        if (screen.Renderer is not { } renderer)
            return (null, null, "no graphics driver works without a display");

        var battle = new HeavyBattle(game);
        battle.Play(RenderedSeconds, () => screen.Show(game));
        var callsBefore = renderer.DrawCalls;
        screen.Show(game);
        var drawCalls = renderer.DrawCalls - callsBefore;
        // The frame time covers update, drawing and reading back pixels; a mean of 20 ms gives 50
        // frames a second.
        return (1000 / battle.Play(RenderedSeconds, () => screen.Show(game)).MeanMilliseconds, drawCalls, renderer.Name);
    }
}
