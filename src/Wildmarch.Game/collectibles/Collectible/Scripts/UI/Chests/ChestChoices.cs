/*
 * Fills a choice chest's contents with one cell per item of its rarity and lights the glow that
 * belongs to that rarity. The owner calls Show first and then Mark, which works on the cells that
 * Show made.
 */
namespace Collectible;

/// <summary>What a choice chest offers, as its window and its preview show it.</summary>
public sealed class ChestChoices
{
    public required Template<ChestSelectElement> element;
    public required UiRect contentParent;
    public required SceneObject epicGlow;
    public required SceneObject legendGlow;
    public required SceneObject mythicGlow;
    public required SceneObject exoticGlow;

    private readonly CellList<ChestSelectElement> _elements = new();

    public void Show(ICollectibleService service, RarityType rarity, Action<int> onSelect)
    {
        _elements.Show(element, contentParent, service.Config.GetIds(rarity), (cell, id) => cell.InitData(id, onSelect));
        // Each glow is set on every call, so one left from an earlier rarity goes out. Other
        // rarities light none.
        epicGlow.SetActive(rarity == RarityType.epic);
        legendGlow.SetActive(rarity == RarityType.legendary);
        mythicGlow.SetActive(rarity == RarityType.mythic);
        exoticGlow.SetActive(rarity == RarityType.exotic);
    }

    /// <summary>
    /// An id that no cell has clears every mark, which is how the window shows that nothing is
    /// chosen.
    /// </summary>
    public void Mark(int itemId)
    {
        foreach (var cell in _elements)
            cell.OnSelect(cell.ItemId == itemId);
    }
}
