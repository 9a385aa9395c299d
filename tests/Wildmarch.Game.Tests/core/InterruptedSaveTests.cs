/*
 * Checks what a new SaveStore does with a commit.journal that lies in the saves folder. The
 * running services first write real saves, whose text is then altered into the records that 400
 * seeded journals carry. For each seed the test judges from the entries whether the journal is
 * sound, lays saves and journal into a fresh folder, opens a store on it and compares the files
 * left there with those expected. A sound journal must take effect for all its entries, any other
 * for none.
 */
using System.Text;
using Wildmarch.Engine.Storage;
using Wildmarch.Engine.Tests;
using Wildmarch.Playtest;

namespace Wildmarch.Game.Tests;

/// <summary>What the game does at start-up with the journal of a save that was interrupted, whatever the journal holds.</summary>
public sealed class InterruptedSaveTests : ServicesTest
{
    private const string Money = "player_money.json";
    private const string Campaign = "player_campaign.json";

    /// <summary>Names a journal may give: the game's own, in other letters, others, and some that lead elsewhere.</summary>
    private static readonly string[] s_names =
    [
        Money, Campaign, "PLAYER_MONEY.json", "Player_Campaign.json", "player_money.JSON", "player_gold.json", Money + ".bak",
        "commit.journal", "../player_money.json", "saves/player_money.json", "x/y.json", "../../escape.json", "a.txt", "",
    ];

    [Fact]
    public void Any_journal_is_finished_whole_when_the_game_could_have_written_it_and_else_leaves_every_file_as_it_was()
    {
        // The balance ends at 70 + 5 = 75 gems and the level at 3, the very numbers that the
        // replacements below search for, so they must change together.
        PlayerService.MoneyService.SetMoney(MoneyType.gem, new BigNumber(70));
        PlayerService.CampaignService.CheatLevel(3);
        Step();
        PlayerService.MoneyService.AddMoney(MoneyType.gem, 5);
        Step();
        var saves = GameHost.Service<DataFolder>().PathOf("saves");
        var before = Directory.GetFiles(saves).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        var (money, campaign) = (before[Money], before[Campaign]);

        // What a journal may carry, and the file whose own record it is, if any.
        (string Text, string? OwnFile)[] carried =
        [
            (money.Replace("\"normal\": 75", "\"normal\": 999"), Money),
            (campaign.Replace("\"Level\": 3,", "\"Level\": 4,"), Campaign),
            (money.Replace("\"normal\": 75", "\"normal\": 555"), Money),
            (campaign.Replace("\"Level\": 3,", "\"Level\": 5,"), Campaign),
            (campaign.Replace("\"Age\": 1,", "\"Age\": 99,"), null),
            (money.Replace("\"normal\": 75", "\"normal\": -5"), null),
            (campaign.Replace("\"player_campaign\"", "\"player_money\""), null),
            ("not a save", null),
            ("{}", null),
        ];
        // A replacement that matches nothing returns its text unaltered, and the case would prove
        // nothing. The nine carried texts and the two originals must therefore make 11 different
        // ones.
        Assert.Equal(carried.Length, carried.Select(each => each.Text).Append(money).Append(campaign).Distinct().Count() - 2);
        var own = carried.Where(each => each.OwnFile is not null).Select(each => (Name: each.OwnFile!, Carried: each)).ToArray();

        for (var seed = 0; seed < 400; seed++)
        {
            // A journal the game could have written, of one file or both, often spoilt: a name, a record, one more entry.
            var random = new Random(seed);
            // One file or both, in either order, each with one of its two own records. ToList
            // makes the draws at once, before the generator is used again.
            var entries = new[] { Money, Campaign }.OrderBy(_ => random.Next()).Take(random.Next(1, 3))
                .Select(file => own.Where(each => each.Name == file).ElementAt(random.Next(2))).ToList();
            // The count is drawn from -2 to 2, so about three seeds in five stay unspoilt.
            for (var spoilt = random.Next(-2, 3); spoilt > 0; spoilt--)
            {
                var (at, name) = (random.Next(entries.Count), s_names[random.Next(s_names.Length)]);
                var other = carried[random.Next(carried.Length)];
                var way = random.Next(4);
                if (way == 0)
                    entries[at] = (name, entries[at].Carried);
                else if (way == 1)
                    entries[at] = (InOtherLetters(entries[at].Name, random), entries[at].Carried);
                else if (way == 2)
                    entries[at] = (entries[at].Name, other);
                else if (random.Next(2) == 0)
                    entries.Add((name, other));
                else
                    entries.Add(own[random.Next(own.Length)]);
            }

            // Joined as text, the journal can name the same file twice. Names go in unescaped, so
            // they must hold no quote or backslash.
            var journal = $$"""{ "Version": 1, "Files": { {{string.Join(", ", entries.Select(entry =>
                $"\"{entry.Name}\": \"{Convert.ToBase64String(Encoding.UTF8.GetBytes(entry.Carried.Text))}\""))}} } }""";
            // The cut keeps at most Length - 1 characters, so a torn journal lacks at least its
            // last brace.
            var isTorn = random.Next(6) == 0;
            if (isTorn)
                journal = journal[..random.Next(journal.Length)];
            var foldsCase = random.Next(2) == 0;

            // Judged by the finished entries, since a spoiling can change nothing or add the other
            // file's own record. Names must match to the letter, so PLAYER_MONEY.json is unfit
            // whether or not the disk folds case.
            var isSound = !isTorn && entries.All(entry => entry.Carried.OwnFile == entry.Name)
                && entries.Select(entry => entry.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count() == entries.Count;
            // The journal is not added to the expected files, so it must be gone in either case.
            var expected = new Dictionary<string, string>(before);
            if (isSound)
            {
                // The old text becomes the backup: with a journal that carries 999, the 75 gems
                // end up in player_money.json.bak.
                foreach (var (name, (text, _)) in entries)
                    (expected[name + ".bak"], expected[name]) = (before[name], text);
            }

            // Two folders deep, so that whatever a name leads to stays in sight.
            using var scratch = new TemporaryFolder();
            var root = Path.Combine(scratch.Path, "outer", "data");
            var scratchSaves = Directory.CreateDirectory(Path.Combine(root, "saves")).FullName;
            foreach (var (name, text) in before)
                File.WriteAllText(Path.Combine(scratchSaves, name), text);
            File.WriteAllText(Path.Combine(scratchSaves, "commit.journal"), journal);

            using (var folder = new DataFolder(root))
            {
                _ = new SaveStore(
                    folder, new TroubledDisk { FoldsCase = foldsCase }, BasePlayerCollection.RecordTypes,
                    BasePlayerCollection.RecordJson, BasePlayerCollection.Files, SavedRecords.DamageIn);
            }

            // Keys are relative to the saves folder, so a file written outside it shows up as,
            // say, ../../escape.json and fails the comparison.
            var found = Directory.GetFiles(scratch.Path, "*", SearchOption.AllDirectories)
                .Where(path => Path.GetFileName(path) != ".lock")
                .ToDictionary(path => Path.GetRelativePath(scratchSaves, path), File.ReadAllText);
            Assert.True(
                expected.Count == found.Count && expected.All(file => found.GetValueOrDefault(file.Key) == file.Value),
                $"Seed {seed}, {(foldsCase ? "folding" : "keeping")} case, {(isSound ? "sound" : "unfit")}: {journal}\n"
                + $"left {string.Join(", ", found.Keys.Order())}, of which changed: "
                + string.Join(", ", found.Keys.Where(file => expected.GetValueOrDefault(file) != found[file])));
        }
    }

    /// <summary>The name with some of its letters, perhaps none, in capitals.</summary>
    private static string InOtherLetters(string name, Random random) =>
        string.Concat(name.Select(letter => random.Next(3) == 0 ? char.ToUpperInvariant(letter) : letter));
}
