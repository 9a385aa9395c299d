namespace Utils;

/// <summary>Marks an object as a UI text with an outline. It has no behaviour of its own: the template sets the look.</summary>
public sealed class TextImport : Behaviour;
