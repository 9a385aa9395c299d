namespace UI;

/// <summary>A tab over the collection screens.</summary>
public sealed class UpgradeFunctionButton : SelectableTab<UpgradeFunctionButton>;
