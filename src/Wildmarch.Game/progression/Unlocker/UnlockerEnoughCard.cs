namespace Unlocker;

/// <summary>Holds once the player owns that many different cards.</summary>
public sealed class UnlockerEnoughCard : Unlocker
{
    public override UnlockerType UnlockerType => UnlockerType.enough_card;

    protected override bool Holds => PlayerService.CardService.GetAllOwnedCards().Count >= TargetId;

    protected override void RegisterEvents() => CheckOn(MessageId.card_new_owned);
}
