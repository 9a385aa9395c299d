/*
 * Checks the windows, log lines and stored progress that follow when saving fails or a save is
 * damaged. Each test gives the TroubledDisk a failure, or puts an obstacle or damaged files in the
 * saves folder, then changes progress and reads what the window says. Mending the disk and
 * relaunching shows what really reached the files, since the new session starts from them. The
 * disk is shared by the game driver and the test, so a failure set here takes effect in the
 * running game.
 */
using Campaign;
using Wildmarch.Engine.Storage;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>What the player sees when progress cannot be saved, or a save could not be read.</summary>
public sealed class SaveFailureTests : GameTest
{
    private readonly TroubledDisk _disk;

    public SaveFailureTests()
        : this(new TroubledDisk())
    {
    }

    /// <summary>
    /// Takes the disk as a parameter because the driver needs it in the base call, before the field
    /// can be set.
    /// </summary>
    private SaveFailureTests(TroubledDisk disk)
        : base(new GameDriver(disk: disk))
    {
        _disk = disk;
        Game.SkipTutorials();
    }

    private string SavesFolder => Path.Combine(Game.DataDirectory, "saves");

    /// <summary>
    /// As text, the cards can be compared across a relaunch, which builds new objects.
    /// </summary>
    private static string Cards() =>
        RecordTests.Describe(SaveLoadService.Instance.GetSnapshot<object>(PlayerCollectionName.player_card, fromOnline: false));

    [Fact]
    public void A_full_disk_at_the_end_of_a_run_is_told_and_the_result_window_still_pays_the_run()
    {
        var manager = Game.OpenLevel(101, 2);
        var gold = Held(MoneyType.gold);
        // Set before the run starts, so that the saving of its result is what fails.
        _disk.Failure = new IOException("No space left on device", 28);
        Game.StartRun();
        this.Pub(MessageId.gold_drop, new BigNumber(10f));
        this.Pub(MessageId.campaign_boss_deal_damage, 9);
        Game.RunUntil(() => manager.IsFinished, 60);

        var failed = Game.WaitFor<ModalSaveFailed>();
        Assert.Equal(Text("save_failed_full"), failed.reasonTxt.Text);
        // This window must be closed before the result window can be tapped.
        Game.Tap(failed.closeBtn);
        Game.Tap(Game.WaitFor<ModalCampaignResult>().closeBtn);
        Game.RunUntil(() => Game.FindWindow<ModalCampaignResult>() is null);
        var tally = Held(MoneyType.gold);

        Assert.True(tally > gold, $"{gold} then {tally}");
        Assert.Equal(3, PlayerService.CampaignService.Level);
        Assert.Null(Game.FindWindow<ModalSaveFailed>());
        // Closing the window does not clear the failure: the store still holds it until a save
        // succeeds.
        Assert.NotNull(GameHost.Service<SaveStore>().Failure);

        _disk.Mend();
        // Mending alone shows nothing; a further change makes the game save again, and that
        // success is announced.
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 1);
        Game.Step(2);
        Assert.Contains(Text("save_failed_mended"), Game.VisibleTexts);
        Game.Relaunch();

        Assert.Equal((tally, 3), (Held(MoneyType.gold), PlayerService.CampaignService.Level));
    }

    [Fact]
    public void A_ten_draw_under_a_full_disk_grants_its_cards_and_they_are_saved_once_it_has_room()
    {
        SetBalance(MoneyType.gem, 1000);
        // The 1000 gems are saved while the disk still works, so only the draw, which costs 900,
        // meets the failure.
        Game.Step();
        _disk.Failure = new IOException("No space left on device", 28);

        var draw = PlayerService.CardService.OnSummonTenCard();
        var cards = Cards();

        Game.WaitFor<ModalSaveFailed>();
        Assert.Equal((true, 10, 100), (draw.IsSuccess, draw.rewards.Count, Gems));
        _disk.Mend();
        Game.Tap(Game.WaitFor<ModalSaveFailed>().retryBtn);
        Game.Relaunch();
        Assert.Equal((100, cards), (Gems, Cards()));
    }

    [Fact]
    public void Try_again_saves_once_the_disk_works_and_quit_ends_the_game_with_the_last_saved_progress()
    {
        _disk.Failure = new UnauthorizedAccessException("Access to the path is denied.");
        SetBalance(MoneyType.gem, 123);
        var failed = Game.WaitFor<ModalSaveFailed>();
        // The window breaks the long path over several lines, so the breaks are taken out before
        // comparing.
        Assert.Equal(Text("save_failed_not_allowed") + SavesFolder, failed.reasonTxt.Text.Replace("\n", ""));

        Game.Tap(failed.retryBtn);
        Assert.Contains(Text("save_failed_again"), Game.VisibleTexts);
        // Five more changes fail for the same reason and must add no line to the log. The other
        // failure set afterwards gets a line of its own, which makes two in all.
        for (var second = 0; second < 5; second++)
        {
            SetBalance(MoneyType.gem, 124 + second);
            Game.Run(1);
        }

        _disk.Failure = new IOException("No space left on device", 28);
        // Puts the balance back to 123, the value that the next successful try saves and the last
        // assertion expects.
        SetBalance(MoneyType.gem, 123);
        Game.Step();
        var told = Game.Log.Lines.Where(line => line.Contains("could not be written"));
        Assert.Equal(["denied", "No space"], told.Select(line => line.Contains("denied") ? "denied" : "No space"));
        _disk.Mend();
        Game.Tap(failed.retryBtn);
        Game.RunUntil(() => Game.FindWindow<ModalSaveFailed>() is null);

        _disk.Failure = new IOException("The cable is loose.");
        // The 7 gems never reach the disk, so quitting now loses them and the relaunch finds 123.
        SetBalance(MoneyType.gem, 7);
        failed = Game.WaitFor<ModalSaveFailed>();
        Assert.Equal(Text("save_failed_other", "The cable is loose."), failed.reasonTxt.Text);
        Game.Tap(failed.quitBtn);
        Assert.Equal(0, Game.Host.ExitCode);
        Game.Relaunch(_disk.Mend);

        Assert.Equal(123, Gems);
    }

    [Fact]
    public void A_file_that_may_not_be_changed_in_a_folder_that_may_be_written_is_named_in_the_window_and_at_the_next_launch()
    {
        var money = Path.Combine(SavesFolder, "player_money.json");
        SetBalance(MoneyType.gem, 1000);
        Game.Step();
        // Only this file is refused while the folder stays writable, so the message must name the
        // file and not the folder.
        _disk.Refused.Add(money);

        Assert.True(PlayerService.CardService.OnSummonTenCard().IsSuccess);

        var failed = Game.WaitFor<ModalSaveFailed>();
        Assert.Equal(Text("save_failed_file_not_allowed") + money, failed.reasonTxt.Text.Replace("\n", ""));
        Assert.Contains(Game.Log.Lines, line => line.Contains($"kept in memory: The file {money} may not be changed."));
        // The unfinished save is taken up again at launch and meets the same refusal, so the game
        // does not start and says why.
        var refusal = Assert.Throws<IOException>(() => Game.Relaunch()).Message;
        Assert.Contains($"cannot be finished: The file {money} may not be changed. Access to the path is denied.", refusal);
    }

    [Fact]
    public void A_folder_in_the_way_is_named_and_each_try_again_is_answered_while_the_game_stands_still()
    {
        var inTheWay = Path.Combine(SavesFolder, "player_money.json.tmp");
        // A folder with the name of the temporary file keeps the record from being written.
        Directory.CreateDirectory(inTheWay);
        SetBalance(MoneyType.gem, 50);
        var failed = Game.WaitFor<ModalSaveFailed>();
        Assert.Equal(Text("save_failed_in_the_way", "player_money.json") + inTheWay, failed.reasonTxt.Text.Replace("\n", ""));

        var again = Text("save_failed_again");
        for (var answer = 0; answer < 2; answer++)
        {
            Game.Tap(failed.retryBtn);
            Assert.Contains(again, Game.VisibleTexts);
            Game.Run(3);
            // The answer must have vanished by now, or the next round could take the old one for a
            // new one.
            Assert.DoesNotContain(again, Game.VisibleTexts);
        }

        // Game time stands still behind the window, yet the answers above came and went.
        Assert.Equal(0, GameTime.Scale);
        // This try still fails; the next one, half a second later, succeeds and must be announced
        // even so soon after the last answer.
        Game.Tap(failed.retryBtn);
        Directory.Delete(inTheWay);
        Game.Run(0.5f);
        Game.Tap(failed.retryBtn);
        Game.Run(2);
        Assert.Contains(Text("save_failed_mended"), Game.VisibleTexts);
        Game.Relaunch();
        Assert.Equal(50, Gems);
    }

    [Fact]
    public void A_damaged_save_without_a_usable_backup_is_told_once_with_the_places_of_both_damaged_files()
    {
        SetBalance(MoneyType.gem, 50);
        var money = Path.Combine(SavesFolder, "player_money.json");
        const string damaged = """{ "Version": 1, "Entries": { "player_money": """;

        // The files are spoilt between the two sessions: the record breaks off in the middle, and
        // the empty backup cannot stand in for it.
        Game.Relaunch(() =>
        {
            File.WriteAllText(money, damaged);
            File.WriteAllText(money + ".bak", "");
        });
        var notice = Game.WaitFor<ModalSaveDamaged>();

        // The last two lines name the files; those before them are the folder's path, broken to
        // fit and joined again here.
        var lines = notice.placeTxt.Text.Split('\n');
        Assert.Equal(SavesFolder + "/", string.Concat(lines[..^2]));
        Assert.Equal(["player_money.json.damaged-1", "player_money.json.bak.damaged-1"], lines[^2..]);
        // The damaged text is kept under a new name, unaltered, while the player starts again from
        // zero.
        Assert.Equal(damaged, File.ReadAllText(money + ".damaged-1"));
        Assert.Equal(0, Gems);
        Game.Tap(notice.okBtn);
        // The damaged files now lie under other names, so a second launch has nothing to report.
        Game.Relaunch();
        Game.Run(1);
        Assert.DoesNotContain(nameof(ModalType.modal_save_damaged), Modals);
    }
}
