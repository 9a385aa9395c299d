using System.Runtime.InteropServices;

namespace Wildmarch.Engine.Graphics;

/// <summary>Where one character of the string stands: the top left of its cell, and its width.</summary>
public readonly record struct TextCharacter(Vector2 Cursor, float Width);

/// <summary>A line, by the string index it starts at.</summary>
public readonly record struct TextLine(int FirstIndex, float Height);

/// <summary>A glyph on its baseline, with the colour that a tag gave it.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, Color? Color);

/// <summary>
/// A text set in a box whose origin is its bottom left corner. It takes line feeds and colour tags
/// (<c>&lt;color=#rrggbb&gt;..&lt;/color&gt;</c>). A side of the box that is 0 or infinite sets no limit.
/// </summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.2f;
    private const float Tolerance = 0.5f;
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    // All reused, so that a counter can change every frame without allocating.
    private readonly List<Cell> _cells = [];
    private readonly Stack<Color> _openColors = [];
    private readonly List<float> _lineWidths = [];
    private readonly List<TextLine> _lines = [];
    private readonly List<TextCharacter> _characters = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private string? _text;
    private TextStyle _style;
    private Vector2 _box;

    /// <summary>The measured size: the widest line with its outline, and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The size in use, after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Whether the text is too large for its box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>One for each index of the string; those of tags have no width.</summary>
    public IReadOnlyList<TextCharacter> Characters => _characters;

    public IReadOnlyList<TextLine> Lines => _lines;

    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);
    internal bool IsOutlined => _style.Outlined;
    internal Rect Bounds { get; private set; }

    private float Rim => _style.Outlined ? Glyph.OutlineReach * FontSize : 0;

    /// <summary>Lays the text out, unless nothing has changed.</summary>
    public void Set(string text, in TextStyle style, Vector2 box)
    {
        box = new Vector2(float.IsFinite(box.X) ? box.X : 0, float.IsFinite(box.Y) ? box.Y : 0);
        if (text == _text && style == _style && box == _box)
            return;
        (_text, _style, _box) = (text, style, box);
        ReadCells(text);
        BreakLines(style.Size);
        while (Overflows && style.MinSize > 0 && FontSize > style.MinSize)
            BreakLines(Math.Max(style.MinSize, FontSize - Math.Max(1, MathF.Floor(FontSize / 20))));
        Place();
    }

    private void ReadCells(string text)
    {
        _cells.Clear();
        _openColors.Clear();
        var face = Typeface.Shared;
        var tagEnd = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<')
                tagEnd = i + ReadTag(text.AsSpan(i));
            var glyph = i < tagEnd || char.IsControl(text[i]) ? null : face[text[i]];
            _cells.Add(new Cell(text[i], glyph, _openColors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>Applies the tag that <paramref name="rest"/> starts with and gives its length; 0 when it is plain text.</summary>
    private int ReadTag(ReadOnlySpan<char> rest)
    {
        if (rest.StartsWith(ClosingTag) && _openColors.TryPop(out _))
            return ClosingTag.Length;
        var end = rest.IndexOf('>');
        if (end < 0 || !rest.StartsWith(OpeningTag) || !Color.TryParse(rest[OpeningTag.Length..end], out var color))
            return 0;
        _openColors.Push(color);
        return end + 1;
    }

    private void BreakLines(float fontSize)
    {
        FontSize = fontSize;
        _lines.Clear();
        _lineWidths.Clear();
        var limit = _style.Wrap && _box.X > 0 ? _box.X - 2 * Rim + Tolerance : float.MaxValue;
        var widest = 0f;
        for (var start = 0; start <= _cells.Count;)
        {
            _lines.Add(new TextLine(start, fontSize * LineSpacing));
            (start, var width) = MeasureLine(start, limit);
            _lineWidths.Add(width);
            widest = Math.Max(widest, width);
        }

        Size = new Vector2(widest + 2 * Rim, _lines.Count * fontSize * LineSpacing);

        // The gap between lines is not needed above the first and below the last.
        var neededHeight = Size.Y - (LineSpacing - 1) * fontSize;
        Overflows = widest > 0
            && ((_box.X > 0 && Size.X > _box.X + Tolerance) || (_box.Y > 0 && neededHeight > _box.Y + Tolerance));
    }

    /// <summary>Gives where the next line starts (past the end after the last one), and this line's width.</summary>
    private (int Next, float Width) MeasureLine(int start, float limit)
    {
        var (pen, width) = (0f, 0f);
        (int Next, float Width)? lastBreak = null;
        for (var i = start; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            pen += cell.Advance * FontSize;
            if (cell.Character == '\n')
                return (i + 1, width);
            if (cell.Character == ' ' && width > 0)
                lastBreak = (i + 1, width);
            else if (cell.Glyph != null && pen > limit && lastBreak is { } gap)
                return gap;
            else if (cell.Glyph != null)
                width = pen;
        }

        return (_cells.Count + 1, width);
    }

    private void Place()
    {
        _characters.Clear();
        _glyphs.Clear();
        var across = _style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        var up = _style.VerticalAlign switch { VerticalAlign.Bottom => 0, VerticalAlign.Top => 1, _ => 0.5f };
        Bounds = new Rect((_box - Size) * new Vector2(across, up), Size);

        // Capitals are centred in their line, which is what makes a label look centred on its button.
        var toBaseline = new Vector2(0, -(LineSpacing + Typeface.CapHeight) / 2 * FontSize);
        for (var line = 0; line < _lines.Count; line++)
        {
            var left = Rim + (_box.X - 2 * Rim - _lineWidths[line]) * across;
            var cursor = new Vector2(left, Bounds.Top - line * _lines[line].Height);
            var end = line + 1 < _lines.Count ? _lines[line + 1].FirstIndex : _cells.Count;
            for (var i = _lines[line].FirstIndex; i < end; i++)
            {
                var cell = _cells[i];
                _characters.Add(new TextCharacter(cursor, cell.Advance * FontSize));
                if (cell.Glyph != null && !char.IsWhiteSpace(cell.Character))
                    _glyphs.Add(new PlacedGlyph(cell.Glyph, cursor + toBaseline, cell.Color));
                cursor.X += cell.Advance * FontSize;
            }
        }
    }

    /// <summary>A character of the string; one of a tag has no glyph.</summary>
    private readonly record struct Cell(char Character, Glyph? Glyph, Color? Color)
    {
        public float Advance => Glyph?.Advance ?? 0;
    }
}
