/*
 * Shows a text in which certain words can be tapped, and reports the tapped word by id. InitData
 * stores the message and sets the label, then DrawUnderlines places a line under the first
 * occurrence of each mapped word. A click goes another way: the helper finds the colour tag under
 * the pointer, and its content is looked up in the mapping. A word therefore has to be a key of
 * the mapping and stand in a colour tag to answer clicks.
 */
namespace Utils;

/// <summary>A text, the caller's id for it, and the ids of its clickable words, which stand in colour tags.</summary>
public readonly record struct ClickableTextDescriptionMessage(
    int Id, string Content, Dictionary<string, int> TextClickableMapping);

/// <summary>A text whose mapped words are underlined and answer clicks.</summary>
public sealed class ClickableText : Control
{
    private static readonly Template<Image> s_underline = new(() =>
        UiRect.Create("underline", Place.Sized(0, 0))
            .Add(new Image { Sprite = Sprite.White, Color = new(1, 0.92156863f, 0.015686275f) }));

    public required Label textTarget;

    private readonly CellList<Image> _allLines = new();
    private Action<int, int>? _onClickAction;
    private ClickableTextDescriptionMessage _message;

    /// <param name="action">Receives the id of the text and that of the word.</param>
    public void InitData(ClickableTextDescriptionMessage message, Action<int, int>? action)
    {
        (_message, _onClickAction) = (message, action);
        textTarget.Text = message.Content;
        // The underlines are measured from the label's layout, so they are drawn two frames after
        // the text is set.
        this.StartDelayMethodByFrame(2, DrawUnderlines);
    }

    protected override void OnClick(Vector2 pressPosition)
    {
        // Coloured text that has no entry in the mapping is passed over without calling the
        // action.
        if (TextDetectCharacterHelper.FindLinkInTouchText(textTarget, pressPosition) is (true, { } word)
            && _message.TextClickableMapping?.TryGetValue(word, out var wordId) == true)
        {
            _onClickAction?.Invoke(_message.Id, wordId);
        }
    }

    private static IEnumerable<UnderlineIndex> Segments(LinkTagIndices link, TextLayout layout)
    {
        var lines = layout.Lines;
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            // A line ends one before the next line's first character; the last line has no limit.
            var lineEnd = i == lines.Count - 1 ? int.MaxValue : lines[i + 1].FirstIndex - 1;
            if (link.StartIndex < lines[i].FirstIndex || link.StartIndex >= lineEnd)
                continue;
            // A word that wraps is split. With lines starting at 0 and 20, a word from 15 to 25
            // gives the spans 15 to 19 and 20 to 25.
            yield return new UnderlineIndex(link.StartIndex, Math.Min(link.EndIndex, lineEnd));
            if (link.EndIndex > lineEnd)
                yield return new UnderlineIndex(lineEnd + 1, link.EndIndex);
        }
    }

    private void DrawUnderlines()
    {
        var layout = textTarget.Layout;
        var segments = TextDetectCharacterHelper.GetLinkPosition(textTarget.Text, _message.TextClickableMapping.Keys)
            .SelectMany(link => Segments(link, layout));
        _allLines.Show(s_underline, textTarget.Transform, segments, (line, segment) =>
        {
            var height = layout.Lines[0].Height;
            var start = layout.Characters[segment.StartIndex].Cursor;
            // The end index lies one past the word, so for a word that closes the text there is no
            // such character, and the right edge of the last one serves instead.
            var endX = segment.EndIndex < layout.Characters.Count
                ? layout.Characters[segment.EndIndex].Cursor.X
                : layout.Characters[^1].Cursor.X + layout.Characters[^1].Width;
            // The underline is a tenth of the first line's height thick and sits one line height
            // below the cursor.
            line.Rect.SetPlace(
                Place.BottomLeft(Math.Abs(endX - start.X), height / 10, Math.Min(start.X, endX), start.Y - height));
        });
    }

    /// <summary>The characters that one underline spans.</summary>
    public readonly record struct UnderlineIndex(int StartIndex, int EndIndex);
}
