/*
 * Plays age after age with a CampaignBot and judges the reports it returns. Play keeps going until
 * the wanted level, an uncleared age or the top of the campaign, printing each age as it ends. It
 * then prints totals and gathers faults, which go to the error stream and make the exit code 1.
 * The goals for run counts and purchases apply only when the bot both buys and steers.
 */
using System.CommandLine;
using Campaign;

namespace Wildmarch.Playtest;

/// <summary>
/// Lets a bot play the campaign and prints a row for each age. A bot that buys and steers must meet the balance goals.
/// </summary>
internal sealed class PlayVerb : IVerb
{
    /// <summary>
    /// FewestRuns and the two upper limits are inclusive goals for a cleared age.
    /// </summary>
    private const int FewestRuns = 2;
    private const int MostRuns = 10;
    private const int MostRunsOfFirstAge = 4;
    /// <summary>
    /// Handed to the bot as its limit for one age. It lies well above MostRuns, so an age cleared
    /// in 15 runs is still reported, as too slow rather than as uncleared.
    /// </summary>
    private const int RunsBeforeGivingUp = 40;

    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the game's chance.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var until = new Option<int?>("--until")
        {
            Description = "Stop on reaching this full level, such as 201.",
            HelpName = "FULL_LEVEL",
        };
        var folder = new Option<string>("--data-dir")
        {
            Description = "Play on the saves in this folder, and keep them.",
            HelpName = "DIR",
        };
        var noBuying = new Option<bool>("--no-buying") { Description = "Buy nothing." };
        var noSteering = new Option<bool>("--no-steering") { Description = "Stay in the middle of the track." };
        var eachRun = new Option<bool>("--runs") { Description = "Print a row for each run too." };
        var command = new Command("play", "Lets a bot play the campaign from a new save.")
        {
            seed, until, folder, noBuying, noSteering, eachRun,
        };
        command.SetAction(given =>
        {
            using var game = new GameDriver(given.GetValue(seed), given.GetValue(folder));
            var bot = new CampaignBot(game) { Buys = !given.GetValue(noBuying), Steers = !given.GetValue(noSteering) };
            // Without --until the target is int.MaxValue, so only the other two conditions of the
            // loop in Play can end it.
            return Play(bot, given.GetValue(until) ?? int.MaxValue, given.GetValue(eachRun));
        });
        return command;
    }

    private static int Play(CampaignBot bot, int until, bool printsRuns)
    {
        Console.WriteLine(" age  runs  minutes     power  collection");
        List<AgeReport> ages = [];
        // The null case lets the first age start. The target is checked only between ages, so an
        // age under way is always finished, and a last report that is uncleared or at
        // MAX_FULL_LEVEL ends the play.
        while (PlayerService.CampaignService.FullLevel < until
            && ages.LastOrDefault() is null or { IsCleared: true, FullLevel: < CampaignConstant.MAX_FULL_LEVEL })
        {
            ages.Add(bot.PlayAge(RunsBeforeGivingUp));
            Print(ages[^1], printsRuns);
        }

        // A kept save may already stand at or beyond the target. Nothing is played then, and Min,
        // Max and Average below would throw on empty lists.
        if (ages.Count == 0)
            return 0;
        var runs = ages.ConvertAll(age => age.Runs.Count);
        var seconds = ages.SelectMany(age => age.Runs).Select(run => run.Seconds).ToList();
        Console.WriteLine(
            $"{ages.Count(age => age.IsCleared)} ages cleared in {ages.Sum(age => age.Minutes):0} minutes; " +
            $"runs an age: {runs.Min()} to {runs.Max()}, {runs.Average():0.0} on average; " +
            $"a run: {seconds.Min():0} to {seconds.Max():0} s, {seconds.Average():0} on average");

        var faults = ages.SelectMany(age => FindFaults(age, isSensible: bot is { Buys: true, Steers: true })).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    private static void Print(AgeReport age, bool printsRuns)
    {
        var power = new BigNumber(age.Power).GetValueTextInNormal();
        Console.WriteLine($"{age.FullLevel,4}{age.Runs.Count,6}{age.Minutes,9:0.0}{power,10}{age.Buff,11:0.00}x");
        // The row of each run is printed under its age only with --runs; otherwise the loop goes
        // over an empty list.
        foreach (var (level, upgrades, seconds, gold, _) in printsRuns ? age.Runs : [])
            Console.WriteLine($"      level {level,2}, bought {string.Join('/', upgrades),-11}: {seconds:0} s, {gold:0.0} gold");
    }

    private static IEnumerable<string> FindFaults(AgeReport age, bool isSensible)
    {
        // Failing to clear an age is a fault for any bot, even one told not to buy or steer.
        if (!age.IsCleared)
            yield return $"Age {age.FullLevel} was not cleared in {age.Runs.Count} runs.";
        if (!isSensible)
            yield break;
        // The first age has the tighter limit: 5 runs there are a fault, while in a later age 10
        // still pass and 11 do not.
        var mostRuns = age.FullLevel == CampaignHelper.GetDefaultFirstLevel() ? MostRunsOfFirstAge : MostRuns;
        // Testing IsCleared keeps an uncleared age, already reported above, from being reported
        // again for its number of runs.
        if (age.IsCleared && (age.Runs.Count < FewestRuns || age.Runs.Count > mostRuns))
            yield return $"Age {age.FullLevel} took {age.Runs.Count} runs, not {FewestRuns} to {mostRuns}.";
        foreach (var run in age.Runs.Where(run => run.BuysNothing))
            yield return $"The gold of level {run.Level} in age {age.FullLevel} bought no upgrade.";
    }
}
