/*
 * Gathers the shots of every IShotSet, keeps those whose name matches, and takes them one by one.
 * Take launches a game for the shot, stages it, writes the picture and then checks the labels,
 * track and coverings for faults. Faults never stop the series: they are printed under the shot,
 * counted, and make the exit code 1.
 */
using System.CommandLine;

namespace Wildmarch.Playtest;

/// <summary>Stages every shot on a fresh game and writes its picture.</summary>
internal sealed class ShotsVerb : IVerb
{
    public Command CreateCommand()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose name contains this.", HelpName = "TEXT" };
        var scale = new Option<float>("--scale")
        {
            Description = "Pixels for each canvas unit.",
            HelpName = "N",
            DefaultValueFactory = _ => GameDriver.DefaultScale,
        };
        var command = new Command("shots", "Writes a picture of every window and kind of level.") { folder, only, scale };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(scale)));
        return command;
    }

    private static int Run(string folder, string only, float scale)
    {
        // Written as a negated range so that NaN, which fails both comparisons, is refused too.
        if (scale is not (>= 0.1f and <= 2))
            throw new PlaytestException("The scale must lie between 0.1 and 2.");
        // The match is case-sensitive, and an empty text, used when --only is absent, matches
        // every name.
        var shots = Discovery.All<IShotSet>().SelectMany(set => set.Shots).Where(shot => shot.Name.Contains(only)).ToList();
        if (shots.Count == 0)
            throw new PlaytestException($"No shot's name contains '{only}'.");

        // Count does the work here: it calls Take once for each shot, and the ones that return
        // false are the failures.
        var failures = shots.Count(shot => !Take(shot, Path.Combine(folder, shot.Name + ".png"), scale));
        Console.WriteLine($"{shots.Count} shots, {failures} with faults");
        return failures == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, string path, float scale)
    {
        List<string> faults = [];
        try
        {
            using var game = shot.Launch();
            var watch = new LabelWatch();
            HashSet<string> unsteady = [];
            // Subscribed before staging, so labels are watched through every step of Stage and
            // Settle, not just in the final picture. The set keeps a fault that recurs on many
            // steps from being listed again.
            game.Stepped += () => unsteady.UnionWith(watch.Look());
            shot.Stage(game);
            game.Settle();
            // The picture is written before the checks, so a shot with faults still leaves one to
            // look at.
            game.Screenshot(path, scale);
            faults.AddRange(game.VisibleLabels.Where(label => label.Layout.Overflows)
                .Select(label => $"\"{label.Text}\" needs {label.Layout.Size:0} but has {label.Rect.Size:0} in {label.Object}"));
            faults.AddRange(game.CutLabels.Select(label =>
                $"\"{label.Text}\" is cut by the edge of {GameDriver.CuttingMask(label, Axis.Horizontal)!.Object} in {label.Object}"));
            faults.AddRange(game.LabelsBehindModals.Select(behind =>
                $"\"{behind.Label.Text}\" shows beside {behind.Front.Object}, which lies over it, in {behind.Label.Object}"));
            faults.AddRange(TrackLegibility.Faults().Distinct());
            // At most 12 of these are listed, to keep one restless window from flooding the
            // output.
            faults.AddRange(unsteady.Take(12));
            faults.AddRange(Coverings.Of(game));
        }
        catch (Exception failure)
        {
            // Any exception becomes a fault of this shot, so the next ones still run. A
            // PlaytestException explains itself by its message; others are printed with their
            // stack trace.
            faults.Add(failure is PlaytestException ? failure.Message : failure.ToString());
        }

        Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {path}");
        faults.ForEach(fault => Console.WriteLine($"     {fault}"));
        return faults.Count == 0;
    }
}
