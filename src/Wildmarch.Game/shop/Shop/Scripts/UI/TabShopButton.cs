namespace Shop;

/// <summary>The tab of a section of the shop.</summary>
public sealed class TabShopButton : SelectableTab<TabShopButton>;
