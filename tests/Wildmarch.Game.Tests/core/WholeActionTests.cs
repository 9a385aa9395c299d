/*
 * Cuts the power of a simulated disk at moment 0, 1, 2 and so on, relaunches the game and compares
 * what survived with what was there before and after. The first two tests share this loop: each
 * pass starts from a pristine copy of the saves, and the loop ends at the first moment that lies
 * beyond the last write, when no cut happens. The third test uses seeded random timings in place
 * of power cuts. The disk is shared by the game driver and the test, so it must be mended during
 * the relaunch, before anything relies on it again.
 */
using Campaign;
using Character;
using Gameplay;
using Wildmarch.Engine.Storage;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>An action that changes several records reaches the disk whole or not at all, whenever the power is cut.</summary>
public sealed class WholeActionTests : GameTest
{
    private readonly TroubledDisk _disk;

    /// <summary>
    /// The disk is made first and passed on, because the driver given to the base constructor and
    /// the field must hold the same one.
    /// </summary>
    public WholeActionTests()
        : this(new TroubledDisk())
    {
    }

    private WholeActionTests(TroubledDisk disk)
        : base(new GameDriver(disk: disk)) => _disk = disk;

    public static TheoryData<string> Actions => ["upgrade", "ten-draw", "check-in", "age clear"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_lands_whole_or_not_at_all(string action)
    {
        Game.ReachAge(timeline: 1, age: 5, level: 20);
        Await(UIService.CloseAllModal());
        SetBalance(MoneyType.gem, 5000);
        // The frame lets the new balance reach the saves before they are copied; every later pass
        // starts from that copy.
        Game.Step();
        var saves = Path.Combine(Game.DataDirectory, "saves");
        var pristine = Copy(saves, Path.Combine(Game.DataDirectory, "pristine"));

        var moment = 0;
        for (; ; moment++)
        {
            var changing = InMemory();
            // Both baselines are taken before the cut is armed: memory tells which records the
            // action changes, the disk tells what "old" means for them.
            var before = OnDisk(changing.Keys, GameHost.Service<DataFolder>());
            _disk.CutPowerAt(moment);
            Act(action);
            Game.Step();
            // Memory holds the outcome the action aimed at even when the disk lost power, so it
            // serves as "new" for the records whose text differs.
            var after = InMemory();
            var changed = after.Keys.Where(name => changing[name] != after[name]).ToList();
            // Read now, because the relaunch below mends the disk.
            var isCut = _disk.IsCut;
            Dictionary<PlayerCollectionName, string> found = [];
            // The order inside matters: the disk is mended, the surviving records are read, and
            // only then do the pristine files replace them for the next pass.
            Game.Relaunch(() =>
            {
                _disk.Mend();

                // Some records fill their defaults from the running launch while they are read, as at the next launch.
                using var reader = new GameHost(Game.Clock, 0, Game.Log);
                using var folder = new DataFolder(Game.DataDirectory);
                found = OnDisk(changed, folder);
                Copy(pristine, saves);
            });

            Assert.True(changed.Count > 1, $"The {action} changed only {string.Join(", ", changed)}.");
            // Only changed records are judged, so "old" and "new" can be told apart. One record in
            // each state fails the check just as a record in neither does.
            var states = changed.Select(
                name => (name, found[name] == after[name] ? "new" : found[name] == before[name] ? "old" : "neither")).ToList();
            var whole = states.All(state => state.Item2 == "new");
            Assert.True(
                whole || states.All(state => state.Item2 == "old"),
                $"A power cut at moment {moment} of the {action} left {string.Join(", ", states)}.");
            // Without a cut the action was written to its end, so the records must be new and no
            // later moment is left to try.
            if (!isCut)
            {
                Assert.True(whole);
                break;
            }
        }

        // The final moment equals the number of passes that were cut. More than five means that at
        // least six different cuts were tried, so the test can't pass without having disturbed the
        // writing.
        Assert.True(moment > 5, $"The {action} was written in {moment} moments.");
    }

    /// <summary>When the game dies after a lost run, and what the player did before.</summary>
    public static TheoryData<string> RunEndings => ["before its result", "on its result", "closing its result", "quitting on it"];

    /// <summary>Gold that a bullet in flight lands after the last fighter has fallen belongs to the run's tally too.</summary>
    [Theory]
    [MemberData(nameof(RunEndings))]
    public void A_lost_runs_gold_is_paid_once_however_the_game_dies(string ending)
    {
        Game.ReachAge(timeline: 1, age: 1, level: 9);
        SetBalance(MoneyType.gold, 0);
        Game.Step();
        var saves = Path.Combine(Game.DataDirectory, "saves");
        var pristine = Copy(saves, Path.Combine(Game.DataDirectory, "pristine"));
        var moment = 0;
        for (; ; moment++)
        {
            // Each launch has a message bus of its own.
            var (tally, atDefeat) = (0, 0);
            // The message carries the running total, so the last one heard replaces the tally. The
            // finish handler keeps its value at the defeat, to prove later that more gold landed
            // afterwards.
            this.Sub(MessageId.campaign_update_gold_collected, (BigNumber gold) => tally = gold.GetValueInInteger());
            this.Sub(MessageId.gameplay_finish, () => atDefeat = tally);
            Game.StartRun();
            this.Pub(MessageId.gold_drop, new BigNumber(70f));
            // The wall must be ready before the defeat, as its gold has to come from a bullet
            // fired while the group was alive.
            var wall = WallInTheLineOfFire();
            var cutsTheDefeat = ending is "before its result" or "on its result";
            // The first two endings arm the cut before the defeat, the other two only once the
            // result is open, so that the moments are counted from the closing or the quitting.
            if (cutsTheDefeat)
                _disk.CutPowerAt(moment);
            this.Pub(MessageId.campaign_boss_deal_damage, 99);

            // The tally as the last whole commit left it, and as the commit that the power cut carried, which its journal may
            // have finished.
            var (kept, cutWith) = (0, (int?)null);
            // One second of frames follows the defeat. The tally of each frame that ends with
            // power on replaces the kept one, while the tally of the first frame found cut is held
            // fast.
            for (var played = 0f; played < 1; played += GameDriver.FrameTime)
            {
                Game.Step();
                if (!_disk.IsCut)
                    kept = tally;
                else
                    cutWith ??= tally;
            }

            // A save that fails stops the game while it tells the player.
            Assert.True(
                _disk.IsCut || (tally > atDefeat && !wall.Object.IsActive), $"No gold landed after the defeat: {tally}, {atDefeat}.");
            if (ending != "before its result" && !_disk.IsCut)
            {
                var result = Game.WaitFor<ModalCampaignResult>();
                Assert.Equal(tally.ToString(), result.goldEarnTxt.Text);
                if (!cutsTheDefeat)
                    _disk.CutPowerAt(moment);
                if (ending == "closing its result")
                    Game.Tap(result.closeBtn);
                if (ending == "quitting on it")
                    Game.Quit();
                Game.Step();
            }

            var isCut = _disk.IsCut;
            Game.Relaunch(_disk.Mend);
            var counted = PlayerService.CampaignService.Level - 9;
            var paid = Balance(MoneyType.gold);
            // The second launch shows whether a payment is repeated: the balance must still equal
            // what the first one paid.
            Game.Relaunch();

            // A run that wasn't counted owes nothing. A counted one owes the tally of the last
            // whole frame or that of the cut frame, since either may be what the disk kept.
            int[] owed = counted == 0 ? [0] : [kept, cutWith ?? kept];
            Assert.True(
                counted <= 1 && owed.Contains(paid) && Balance(MoneyType.gold) == paid,
                $"Killed at moment {moment} with {kept} of {tally} gold kept, {counted} runs were counted and {paid} gold paid, "
                + $"then {Balance(MoneyType.gold)}.");
            if (!isCut)
                break;
            // The saves are put back while no game is running, and the main menu is reopened for
            // the next run to start from.
            Game.Relaunch(() => Copy(pristine, saves));
            Game.ReopenMainMenu();
        }

        Assert.True(moment > 3, $"The run's end was written in {moment} moments.");
    }

    /// <summary>
    /// Gold lands at random moments after the defeat, before and after the result opens, and the game is killed, quit or the
    /// result closed at a random moment: what is paid, once, is what the result showed, or the tally if it never opened.
    /// </summary>
    [Fact]
    public void A_lost_runs_gold_is_paid_once_as_its_result_shows_it_in_any_order()
    {
        Game.ReachAge(timeline: 1, age: 1, level: 9);
        // Fixed seeds make a failure repeatable from its message. The saves aren't restored
        // between passes, so the gold is reset and the level is read anew each time.
        for (var seed = 1; seed <= 16; seed++)
        {
            var random = new Random(seed);
            SetBalance(MoneyType.gold, 0);
            var level = PlayerService.CampaignService.Level;
            var tally = 0;
            this.Sub(MessageId.campaign_update_gold_collected, (BigNumber gold) => tally = gold.GetValueInInteger());
            Game.StartRun();
            this.Pub(MessageId.gold_drop, new BigNumber(random.Next(1, 100)));
            this.Pub(MessageId.campaign_boss_deal_damage, 99);
            var drops = Enumerable.Range(0, random.Next(4)).Select(_ => random.Next(180)).ToList();
            // Ending 0 kills the game, 1 quits it and 2 closes the result. The first two stop
            // after endsAt frames, which may be none; the last goes on until the result has been
            // seen.
            var (ending, endsAt) = (random.Next(3), random.Next(240));
            string? shown = null;
            for (var frame = 0; frame < endsAt || (ending == 2 && shown is null); frame++)
            {
                foreach (var _ in drops.Where(at => at == frame))
                    this.Pub(MessageId.gold_drop, new BigNumber(random.Next(1, 30)));
                Game.Step();
                // The first text seen is kept, so gold that lands after the result has opened
                // doesn't change what is owed.
                shown ??= Game.FindWindow<ModalCampaignResult>()?.goldEarnTxt.Text;
            }

            var owed = shown ?? $"{tally}";
            if (ending == 1)
                Game.Quit();
            if (ending == 2)
            {
                Game.Tap(Game.WaitFor<ModalCampaignResult>().closeBtn);
                Game.Step();
            }

            Game.Relaunch();
            var paid = Balance(MoneyType.gold);
            Game.Relaunch();

            Assert.True(
                ($"{paid}", Balance(MoneyType.gold), PlayerService.CampaignService.Level) == (owed, paid, level + 1),
                $"Seed {seed}: {owed} was owed, {paid} paid, then {Balance(MoneyType.gold)}.");
            Game.ReopenMainMenu();
        }
    }

    /// <summary>A wall ahead of the group that a bullet already on its way will break.</summary>
    private Wall WallInTheLineOfFire()
    {
        var run = (CampaignRunManager)ManagerModeBase.instance!;
        var z = run.characterGroup.Transform.Position.Z + 12;
        var wall = GameplayHelper.SpawnGameplayObject(GameplayObject.wall).Require<Wall>();
        wall.Transform.Position = run.middleSpawn.Position with { Z = z };
        var row = new GameplayObjectSpawnCsv { gameplayObject = GameplayObject.wall, spawnPosition = SpawnPosition.middle };
        wall.InitData(row, run.leftSpawn.Position.X, run.rightSpawn.Position.X);
        var message = new WallMessage { mapType = run.MapType, health = new BigNumber(1e9f), goldAdd = new BigNumber(25f) };
        wall.InitData(message);
        Game.RunUntil(() => Scene.FindAll<BulletLinear>().Any(bullet => bullet.Transform.Position.Z < z - 3));
        wall.InitData(message with { health = BigNumber.One });
        return wall;
    }

    private static void Act(string action)
    {
        // Clearing an age gives no result code, so it stays null and passes as success. A new
        // action needs a case here as well as a name in the list.
        ResultCode? result = action switch
        {
            "upgrade" => PlayerService.CampaignService.OnEnhanceCampaignUpgrade(CampaignUpgradeType.attack),
            "ten-draw" => PlayerService.CardService.OnSummonTenCard(),
            "check-in" => PlayerService.DailyCheckinService.OnCheckin(1),
            _ => null,
        };
        if (action == "age clear")
            PlayerService.CampaignService.OnWinBattle();
        Assert.True(result?.IsSuccess ?? true, $"The {action} was refused.");
    }

    private static Dictionary<PlayerCollectionName, string> InMemory() =>
        PlayerService.AllServices.ToDictionary(
            service => service.CollectionName,
            service => RecordTests.Describe(SaveLoadService.Instance.GetSnapshot<object>(service.CollectionName, false)));

    /// <summary>The records as the next launch would find them.</summary>
    private static Dictionary<PlayerCollectionName, string> OnDisk(IEnumerable<PlayerCollectionName> names, DataFolder folder)
    {
        // The store gets a plain disk of its own, so reading the records back neither suffers a
        // cut nor counts as a moment.
        var store = new SaveStore(folder, new Disk(flushes: false), BasePlayerCollection.RecordTypes, BasePlayerCollection.RecordJson);
        return names.ToDictionary(name => name, name => RecordTests.Describe(store.Load($"{name}", $"{name}.json")));
    }

    private static string Copy(string from, string to)
    {
        // The target is removed first, so no file left by an interrupted write outlives the copy.
        // Subfolders aren't copied.
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }

    private void Await(GameTask task) => Game.Await(task);
}
