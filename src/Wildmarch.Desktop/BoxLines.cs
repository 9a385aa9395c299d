using System.Text;

namespace Wildmarch.Desktop;

/// <summary>
/// Text for a box that grows with its lines, past the screen's edges, as the system's boxes on X do: broken into lines short
/// enough for any screen.
/// </summary>
public static class BoxLines
{
    /// <summary>The most characters in a line; a box of lines this long fits a screen of 800 pixels across.</summary>
    public const int Length = 72;

    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>
    /// The line broken at its spaces. A word longer than a line, such as a path, is broken too: after a separator of its folders
    /// where one lies far enough along, or else where the line is full.
    /// </summary>
    public static string Wrap(string line)
    {
        var wrapped = new StringBuilder();
        var length = 0;
        foreach (var word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var isFirstPiece = true;
            foreach (var piece in Pieces(word))
            {
                if (length > 0 && (!isFirstPiece || length + 1 + piece.Length > Length))
                {
                    wrapped.Append('\n');
                    length = 0;
                }
                else if (length > 0)
                {
                    wrapped.Append(' ');
                    length++;
                }

                wrapped.Append(piece);
                length += piece.Length;
                isFirstPiece = false;
            }
        }

        return wrapped.ToString();
    }

    /// <summary>The word in pieces of a line at most.</summary>
    private static IEnumerable<string> Pieces(string word)
    {
        while (word.Length > Length)
        {
            // A separator in the first half of a line would leave most of that line empty.
            var cut = word.LastIndexOfAny(Separators, Length - 1) + 1;
            if (cut <= Length / 2)
                cut = Length;
            yield return word[..cut];
            word = word[cut..];
        }

        yield return word;
    }
}
