namespace Wildmarch.Content;

/// <summary>The pieces of a progress bar.</summary>
public readonly record struct Bar(UiRect Rect, Image Fill, Label Label);
