/*
 * Checks how BoxLines.Wrap breaks a refusal into lines. Each case pairs a text with its expected
 * lines, and the one test compares them and then holds each line to the permitted length.
 */
using Wildmarch.Desktop;

namespace Wildmarch.Game.Tests;

/// <summary>A refusal's box on X is as wide as its longest line, so every line must be short enough for the screen.</summary>
public sealed class RefusalBoxTests
{
    /// <summary>
    /// Each name has 48 characters, so two of them never fit on one line and a path must break
    /// after each separator.
    /// </summary>
    private static readonly string[] s_folders =
        [.. Enumerable.Range(1, 8).Select(number => $"a-rather-long-folder-name-for-the-saves-number-{number}")];

    private static readonly string s_longFolder = "/" + string.Join('/', s_folders);

    /// <summary>
    /// A space at a break is dropped, while a slash or backslash stays at the end of its line. A
    /// word with neither is cut at the full width: 150 x and a full stop make 151 characters, which
    /// come out as 72, 72 and 7.
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "The data folder is in use.", ["The data folder is in use."] },
        {
            "A save cannot be finished: a folder stands in the way of the record that the game was about to write down.",
            ["A save cannot be finished: a folder stands in the way of the record that", "the game was about to write down."]
        },
        {
            $"The data folder {s_longFolder} cannot be written.",
            [
                $"The data folder /{s_folders[0]}/", .. s_folders[1..^1].Select(folder => folder + "/"),
                $"{s_folders[^1]} cannot be written.",
            ]
        },
        {
            $@"No log is written: C:\{string.Join('\\', s_folders[..3])} is full.",
            [$@"No log is written: C:\{s_folders[0]}\", $@"{s_folders[1]}\", $"{s_folders[2]} is full."]
        },
        { $"Bad name {new string('x', 150)}.", ["Bad name", new string('x', 72), new string('x', 72), "xxxxxx."] },
        { $"/{new string('x', 100)}/a", [$"/{new string('x', 71)}", $"{new string('x', 29)}/a"] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_line_is_broken_at_spaces_and_a_word_too_long_for_a_line_within_it(string line, string[] expected)
    {
        var lines = BoxLines.Wrap(line).Split('\n');

        Assert.Equal(expected, lines);
        // The lower bound of 1 rules out empty lines.
        Assert.All(lines, each => Assert.InRange(each.Length, 1, BoxLines.Length));
    }
}
