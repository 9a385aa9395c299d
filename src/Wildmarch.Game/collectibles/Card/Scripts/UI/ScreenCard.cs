/*
 * Fills the collection grid with the owned cards first and the others after them, and shows one
 * selected card in the detail panel. A reload redoes chests, cells and selection together, and the
 * automatic selection takes the same path as a click on a cell.
 */
using Collectible;

namespace Card;

/// <summary>The card collection. Every reload of the grid selects the first owned card.</summary>
public sealed class ScreenCard : CollectionScreen
{
    public required CardShowingDetail cardShowingDetail;
    public required Template<CardElement> cardElementSample;

    private readonly CellList<CardElement> _allCards = new();

    protected override CardService Service => PlayerService.CardService;

    protected override void ReloadGrid() => ReloadAllCards();

    private void ReloadAllCards()
    {
        ReloadAllChests();
        var owned = Service.GetAllOwnedCardsSorted();
        var cards = owned.Concat(Service.GetAllNotOwnedCardsSorted());
        _allCards.Show(cardElementSample, rectParent, cards, (cell, card) => cell.InitData(card, OnCardElementClick));
        // If the sorted owned cards start with id 7, card 7 is selected; with none owned, the
        // panel shows its empty state.
        if (owned is [var first, ..])
            OnCardElementClick(first.Id);
        else
            cardShowingDetail.SetActiveUI(false);
    }

    private void OnCardElementClick(int itemId)
    {
        cardShowingDetail.SetActiveUI(true);
        cardShowingDetail.InitData(itemId);
    }
}
