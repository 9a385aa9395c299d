using System.Text.RegularExpressions;

namespace Utils;

/// <summary>Finds the words that stand in colour tags, by index and under the pointer.</summary>
public static partial class TextDetectCharacterHelper
{
    public static (bool Found, string? Word) FindLinkInTouchText(Label text, Vector2 screenPoint)
    {
        var point = text.Rect.ToLocal(new Vector3(screenPoint, 0)).AsVector2() - text.Rect.Area.Min;
        var layout = text.Layout;
        for (var i = 0; i < layout.Characters.Count; i++)
        {
            var offset = point - layout.Characters[i].Cursor;
            if (offset.X >= 0 && offset.X < layout.Characters[i].Width && offset.Y < 0 && offset.Y >= -layout.FontSize)
                return IsIndexInsideLinkTag(i, ExtractLinkTagIndices(text.Text));
        }

        return (false, null);
    }

    /// <summary>The first occurrence of each word; the end index lies one past it.</summary>
    public static List<LinkTagIndices> GetLinkPosition(string text, IEnumerable<string> words) =>
    [
        .. from word in words
           let index = text.IndexOf(word, StringComparison.Ordinal)
           where index >= 0
           select new LinkTagIndices(index, index + word.Length, word),
    ];

    /// <summary>Every colour tag; the end index is the last character of the closing tag.</summary>
    public static List<LinkTagIndices> ExtractLinkTagIndices(string text) =>
    [
        .. ColourTag().Matches(text)
            .Select(tag => new LinkTagIndices(tag.Index, tag.Index + tag.Length - 1, tag.Groups[1].Value)),
    ];

    public static (bool Found, string? Word) IsIndexInsideLinkTag(int index, List<LinkTagIndices> links) =>
        links.Find(link => link.StartIndex <= index && index <= link.EndIndex).Context is { } word ? (true, word) : (false, null);

    public static string ExtractContentBetweenLinkTags(string text) =>
        ColourTag().Match(text) is { Success: true } tag ? tag.Groups[1].Value : text;

    [GeneratedRegex("<color=.*?>(.*?)</color>")]
    private static partial Regex ColourTag();
}
