/*
 * Whole runs of the gem dungeon are played and their outcome is compared with keys, gems and the
 * level reached. Game.OpenDungeon prepares a run, StartRun sets it off, and a Pilot steers by the
 * x that DungeonReader chooses, the best path or the worst. The other tests skip the piloting: one
 * places the runner on a lane's edge, another publishes the win message itself.
 */
using Dungeon;
using Gameplay;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>Winning and losing a run of the gem dungeon.</summary>
public sealed class DungeonRunTests : GameTest
{
    private static int Reached => PlayerService.DungeonService.GetLevelReached(DungeonType.gem_dungeon);

    [Theory]
    [InlineData(1, true)]
    [InlineData(29, true)]
    [InlineData(12, false)]
    public void The_best_path_wins_a_key_worth_of_gems_and_the_worst_loses_nothing(int level, bool wins)
    {
        var run = Game.OpenDungeon(level);
        // Read before the run, since a win can move the selection to the next level, which would
        // then give the reward of the wrong level.
        var reward = PlayerService.DungeonService.GetCurrentSelectedGemDungeonReward()!.ResourceBigNumber;
        var gems = Held(MoneyType.gem);

        Game.StartRun();
        new Pilot(Game, new DungeonReader(run, choosesWorst: !wins).ChooseX).FlyUntil(() => run.IsFinished, 60);
        var result = Game.WaitFor<ModalGemDungeonResult>();

        Assert.Equal((wins, wins), (result.titleWin.IsActive, run.winEffect.IsActive));
        // A new player holds two keys. A win spends one and opens the next level, so level 29
        // leads to 30, while a loss leaves both as they were.
        Assert.Equal(wins ? (1, level + 1) : (2, level), (Keys, Reached));
        Assert.Equal(wins ? gems + reward : gems, Held(MoneyType.gem));
        if (wins)
            Assert.Equal(reward.GetValueTextInNormal(), result.gemEarnTxt.Text);
    }

    [Fact]
    public void After_a_loss_the_chests_number_stays_in_sight_clear_of_the_result_window()
    {
        var run = Game.OpenDungeon(12);
        Game.StartRun();
        new Pilot(Game, new DungeonReader(run, choosesWorst: true).ChooseX).FlyUntil(() => run.IsFinished, 60);
        var result = Game.WaitFor<ModalGemDungeonResult>();
        Game.Settle();

        var number = Scene.FindAll<DungeonGemFinishLine>().Single().valueTxt;
        Assert.True(number is { Enabled: true, Alpha: 1, Text.Length: > 0 });
        // A negative inset widens the area by 24 on every side, so window images must keep that
        // distance from the number.
        var shown = number.AreaOnCanvas(Camera.Main!.Projection).Inset(new Edges(-24));
        // Images as wide as the display, such as a backdrop, are left out because they would
        // always overlap the number.
        var window = result.Object.GetAllInChildren<Image>()
            .Where(image => image.Object.IsActive && image.Rect.Bounds.Width < Display.Width).ToList();
        // Shows that the list holds the loss window's images; the check below would pass on an
        // empty list.
        Assert.Contains(window, image => image.Sprite?.Name.Contains("skull") == true);
        Assert.All(window, image => Assert.False(image.Rect.Bounds.Overlaps(shown), $"{image.Object} lies on \"{number.Text}\""));
    }

    [Theory]
    [InlineData(2.08f)]
    [InlineData(2.12f)]
    public void A_runner_on_the_edge_of_a_lane_takes_one_gate_of_the_row(float x)
    {
        var group = Game.OpenDungeon(1).characterGroup.Transform;
        var firstRow = Scene.FindAll<DungeonGemNumberObj>().Min(gate => gate.Transform.Position.Z);
        var taken = 0;
        this.Sub(MessageId.dungeon_wall_interact, () => taken++);

        Game.StartRun();
        // Only x changes, so the runner keeps its way forward and meets the first row at the edge
        // of a lane.
        group.Position = group.Position with { X = x };
        Game.RunUntil(() => group.Position.Z > firstRow + 1);

        Assert.Equal(1, taken);
    }

    [Fact]
    public void A_runner_that_dies_after_the_win_changes_nothing()
    {
        var run = Game.OpenDungeon(1);

        this.Pub(MessageId.dungeon_gem_finish_game);
        // The repeated win must not count again: one key is spent and one level opened.
        this.Pub(MessageId.dungeon_gem_finish_game);
        run.aliveAllies.GetAt(0).Value.CharacterStatsBridge.ChangeHealthByPercent(0);
        // Leaves time for a loss window to appear, which the check for a single result would
        // catch.
        Game.Run(4);

        Assert.True(Assert.Single(Game.Windows.OfType<ModalGemDungeonResult>()).titleWin.IsActive);
        Assert.Equal((1, 2), (Keys, Reached));
    }
}
