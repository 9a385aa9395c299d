namespace Utils;

/// <summary>A word and the span of characters that it takes in a text.</summary>
public record struct LinkTagIndices(int StartIndex, int EndIndex, string Context);
