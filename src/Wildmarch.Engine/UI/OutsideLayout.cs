namespace Wildmarch.Engine.UI;

/// <summary>Marks a child that the parent's layout leaves where it is, such as a background.</summary>
public sealed class OutsideLayout : UiBehaviour;
