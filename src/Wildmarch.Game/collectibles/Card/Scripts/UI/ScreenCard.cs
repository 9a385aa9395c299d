using Collectible;

namespace Card;

/// <summary>The card collection. Every reload of the grid selects the first owned card.</summary>
public sealed class ScreenCard : CollectionScreen
{
    public required CardShowingDetail cardShowingDetail;
    public required Template<CardElement> cardElementSample;

    private readonly CellList<CardElement> _allCards = new();

    protected override CardService Service => PlayerService.CardService;

    protected override void ReloadItems(List<OwnedItem> owned, List<OwnedItem> notOwned)
    {
        _allCards.Show(
            cardElementSample, rectParent, owned.Concat(notOwned), (cell, card) => cell.InitData(card, OnCardElementClick));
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
