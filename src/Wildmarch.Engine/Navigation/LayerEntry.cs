namespace Wildmarch.Engine.Navigation;

/// <summary>
/// A layer to create. Layers lie in the order of creation; those that override sorting lie over them by their order.
/// </summary>
public sealed record LayerEntry(
    string name, LayerType layerType, bool overrideSorting = false, int sortingLayer = 0, int orderInLayer = 0);
