/*
 * Runs the tutorial service on tables that each test writes itself, with no screens involved.
 * Define fills the shared config table, InitTutorials starts the engine on it, and published
 * messages such as those of Enter stand for what the player does. The outcome is read back from
 * the saved collection through AssertSaved, so a step counts here once it has been saved. Tables
 * must be defined before InitTutorials is called.
 */
using Dungeon;
using Tutorial;
using Unlocker;
using static Tutorial.TutorialFeatureType;

namespace Wildmarch.Game.Tests;

/// <summary>The engine on small tables of its own, in which a tutorial opens at a number of gems.</summary>
public sealed class TutorialEngineTests : ServicesTest
{
    public TutorialEngineTests()
    {
        // The real tutorials have to go first, or they would run beside the ones a test defines.
        // This works because LoadCsv hands back the same table to the constructor, Define and the
        // service.
        Table.tutorials.Clear();
        Table.unlockConditions.Clear();
    }

    private static TutorialDataConfig Table => LoadResourceService.LoadCsv<TutorialDataConfig>();

    private static TutorialService Tutorials => PlayerService.TutorialService;

    private static PlayerTutorialCollection Saved =>
        SaveLoadService.Instance.GetSnapshot<PlayerTutorialCollection>(PlayerCollectionName.player_tutorial, false)!;

    [Fact]
    public void The_main_sub_step_saves_once_and_only_then_do_later_ones_listen()
    {
        // Step 1 has its main sub-step in the middle: boosters, then the gem dungeon, then gold.
        // Step 2 is gold alone.
        Define(card_tutorial, 0, (1, [Boosters(0), Gem(1, isMain: true), Gold(2)]), (2, [Gold(1, isMain: true)]));
        Tutorials.InitTutorials();

        // The booster message completes the first sub-step. Gold is not yet listened for, and
        // nothing is saved before the main sub-step, so the record stays at step 1.
        this.Pub(MessageId.enter_booster_modal);
        Enter(DungeonType.gold_dungeon);
        AssertSaved(card_tutorial, 1, TutorialState.doing);

        // The first entry completes the main sub-step and saves step 2, although gold is still
        // open in step 1. The second entry must not save again.
        Enter(DungeonType.gem_dungeon);
        Enter(DungeonType.gem_dungeon);
        AssertSaved(card_tutorial, 2, TutorialState.doing);

        // The message that ends a step does not count for the next one.
        Enter(DungeonType.gold_dungeon);
        Assert.True(Tutorials.IsInAnyTutorial());
        Enter(DungeonType.gold_dungeon);
        AssertSaved(card_tutorial, 3, TutorialState.done);
        Assert.False(Tutorials.IsInAnyTutorial());
        Assert.True(Tutorials.IsTutorialTypeFinish(card_tutorial));
    }

    [Fact]
    public void A_restart_after_the_main_sub_step_goes_on_with_the_next_step_across_a_gap()
    {
        // The ids jump from 1 to 3. Finishing the main sub-step saves 2, a step that the table
        // lacks, so the restart has to go on with 3 and ends on 4.
        Define(card_tutorial, 0, (1, [Gem(1, isMain: true), Boosters(2)]), (3, [Gold(1, isMain: true)]));
        Tutorials.InitTutorials();
        Enter(DungeonType.gem_dungeon);

        // Reloading drops the running tutorial, and nothing listens again until InitTutorials. The
        // Boosters sub-step left over from step 1 is not asked for afterwards.
        Tutorials.ReloadPlayerCollection();
        Assert.False(Tutorials.IsInAnyTutorial());
        Tutorials.InitTutorials();
        Enter(DungeonType.gold_dungeon);

        AssertSaved(card_tutorial, 4, TutorialState.done);
    }

    [Fact]
    public void An_earlier_tutorial_of_the_table_takes_over_and_then_hands_back()
    {
        // Defined first, so it comes earlier in the table, but with no gems it stays closed and
        // the card tutorial runs.
        Define(ball_tutorial, 50, (1, [Gold(1, isMain: true)]));
        Define(card_tutorial, 0, (1, [Gem(1, isMain: true)]));
        Tutorials.InitTutorials();
        AssertSaved(ball_tutorial, 1, TutorialState.not_open);

        // The 50 gems open the ball tutorial, which takes over: the gem dungeon no longer advances
        // the card tutorial. Once gold has finished the ball tutorial, the same message counts for
        // the card tutorial again.
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 50);
        Enter(DungeonType.gem_dungeon);
        AssertSaved(card_tutorial, 1, TutorialState.doing);

        Enter(DungeonType.gold_dungeon);
        Enter(DungeonType.gem_dungeon);
        Assert.True(Tutorials.IsTutorialTypeFinish(ball_tutorial) && Tutorials.IsTutorialTypeFinish(card_tutorial));
    }

    [Fact]
    public void A_step_that_is_complete_at_its_start_leaves_nothing_of_itself_listening()
    {
        // Earning the ball beforehand is what makes the equip_ball sub-step complete as soon as it
        // starts.
        PlayerService.BallService.OnEarnBall(1, 1);
        TutorialData equipped = new()
        {
            subStepId = 2,
            tutorialType = TutorialType.equip_ball,
            requireNumber = 1,
            finishStep = true,
        };
        Define(ball_tutorial, 0, (1, [equipped, Gem(1)]), (2, [Gold(1, isMain: true)]));
        var completedSteps = 0;
        // Counts finished steps. One gem entry must give exactly one, since a listener left by the
        // completed sub-step could finish the step a second time.
        this.Sub(TutorialMessageId.tutorial_finish_all_sub_step, () => completedSteps++);

        Tutorials.InitTutorials();
        Enter(DungeonType.gem_dungeon);

        Assert.Equal(1, completedSteps);
        AssertSaved(ball_tutorial, 2, TutorialState.doing);
    }

    [Fact]
    public void An_unknown_kind_is_reported_and_an_endless_sub_step_never_completes()
    {
        var endless = Gem(2, isMain: true);
        endless.requireNumber = TutorialConstant.INFINITY_REQUIRE;
        // The first sub-step sets no tutorialType, so it has the default kind, which the engine
        // reports as an error. The endless one is entered once and must leave step 1 unfinished.
        Define(card_tutorial, 0, (1, [new TutorialData { subStepId = 1 }, endless]));

        Tutorials.InitTutorials();
        Enter(DungeonType.gem_dungeon);

        Assert.Contains("[TUTORIAL] not have none", Errors[0]);
        Errors.Clear();
        AssertSaved(card_tutorial, 1, TutorialState.doing);
    }

    [Fact]
    public void A_tutorial_without_steps_runs_nothing()
    {
        Define(card_tutorial, 0);
        Tutorials.InitTutorials();

        // The record is opened as doing at step 1, yet no tutorial counts as running because there
        // is no step to run.
        Assert.False(Tutorials.IsInAnyTutorial());
        AssertSaved(card_tutorial, 1, TutorialState.doing);
    }

    [Fact]
    public void The_cloud_form_files_each_record_under_its_own_type()
    {
        // The record is filed under the card tutorial's name but carries type 2, the ball
        // tutorial. The type inside wins, and the missing step reads as 0.
        var record = new Dictionary<string, object?>
        {
            [TutorialTag.TUTORIAL_FEATURE_TYPE] = 2L,
            [TutorialTag.TUTORIAL_STATE] = 1L,
        };
        var collection = new PlayerTutorialCollection { TutorialsInFirestore = new() { [nameof(card_tutorial)] = record } };

        var (key, read) = Assert.Single(collection.Tutorials);
        Assert.Equal((ball_tutorial, 0, TutorialState.doing), (key, read.Step, read.TutorialState));
    }

    private static TutorialData Gem(int id, bool isMain = false) => Dungeon(id, DungeonType.gem_dungeon, isMain);

    private static TutorialData Gold(int id, bool isMain = false) => Dungeon(id, DungeonType.gold_dungeon, isMain);

    private static TutorialData Boosters(int id) =>
        new() { subStepId = id, tutorialType = TutorialType.enter_booster, requireNumber = 1 };

    private static TutorialData Dungeon(int id, DungeonType target, bool isMain) =>
        new()
        {
            subStepId = id,
            tutorialType = TutorialType.enter_dungeon,
            targetId = (int)target,
            requireNumber = 1,
            finishStep = isMain,
        };

    /// <summary>
    /// Step is the next one to do, not the last one done: after a final step 2 the record says 3.
    /// </summary>
    private static void AssertSaved(TutorialFeatureType tutorial, int step, TutorialState state) =>
        Assert.Equal((step, state), (Saved.Tutorials[tutorial].Step, Saved.Tutorials[tutorial].TutorialState));

    private void Enter(DungeonType dungeon) => this.Pub(TutorialMessageId.on_enter_dungeon, dungeon);

    /// <summary>
    /// Replaces the tutorial's entry if there is one. The order of the calls matters, because
    /// earlier entries take precedence, and a gem count of 0 is met from the start.
    /// </summary>
    private static void Define(TutorialFeatureType tutorial, int gems, params (int Id, TutorialData[] SubSteps)[] steps)
    {
        Table.tutorials[tutorial] = steps.Select(step => new TutorialStepCsv { stepId = step.Id, tutorialData = step.SubSteps })
            .ToSortedMap(step => step.stepId);
        Table.unlockConditions[tutorial] = new TutorialUnlockConditionCsv
        {
            tutorialFeatureType = tutorial,
            conditions = [new() { unlockerType = UnlockerType.enough_money, targetId = (int)MoneyType.gem, targetValue = gems }],
        };
    }
}
