namespace MyUI;

/// <summary>The game uses no sheets.</summary>
public enum SheetType;
