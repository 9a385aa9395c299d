/*
 * Builds a masked node for each layer it is asked for and re-sorts them; the static lookups read
 * whichever manager last created a layer, and are empty before that.
 */
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>Creates the layers under its object and finds them by name.</summary>
public sealed class LayerManager : UiBehaviour
{
    private static readonly PerLaunch<LayerManager?> s_current = new(() => null);

    private readonly List<(LayerEntry Entry, WindowLayer Layer)> _layers = [];

    /// <summary>All layers, in the order of their creation.</summary>
    public static IEnumerable<WindowLayer> Layers => s_current.Value?._layers.Select(pair => pair.Layer) ?? [];

    /// <summary>
    /// Only the first layer of that name counts; one of another type gives null.
    /// </summary>
    public static T? Find<T>(string name) where T : WindowLayer => Layers.FirstOrDefault(layer => layer.Object.Name == name) as T;

    public void CreateLayer(LayerEntry entry, NavigationSettings settings)
    {
        s_current.Value = this;
        var rect = Rect.Node(entry.name, Place.Fill());
        rect.Add(new Mask());
        _layers.Add((entry, rect.Add<WindowLayer>(entry.layerType switch
        {
            LayerType.Modal => new ModalLayer { Settings = settings },
            LayerType.Screen => new ScreenLayer { Settings = settings },
            _ => new ActivityLayer { Settings = settings },
        })));

        // Moved last in ascending order, the greatest ends on top: (0, 5) lies under (1, 0), and
        // ties keep their order of creation.
        var sorted = _layers.Where(pair => pair.Entry.overrideSorting).OrderBy(
            pair => (pair.Entry.sortingLayer, pair.Entry.orderInLayer));
        foreach (var (_, layer) in sorted)
            layer.Transform.MoveToLast();
    }
}
