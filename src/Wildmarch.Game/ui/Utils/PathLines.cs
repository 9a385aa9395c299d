namespace UI;

/// <summary>Lays a path out for a label, which breaks its lines only at spaces, and a path has none.</summary>
public static class PathLines
{
    private const int LINE_LENGTH = 36;

    /// <summary>The path on lines that end after a separator.</summary>
    public static string Of(string path)
    {
        List<string> lines = [""];
        for (var start = 0; start < path.Length;)
        {
            var end = path.IndexOf(Path.DirectorySeparatorChar, start) + 1;
            var piece = end > 0 ? path[start..end] : path[start..];
            if (lines[^1].Length > 0 && lines[^1].Length + piece.Length > LINE_LENGTH)
                lines.Add("");
            lines[^1] += piece;
            start += piece.Length;
        }

        return string.Join("\n", lines);
    }
}
