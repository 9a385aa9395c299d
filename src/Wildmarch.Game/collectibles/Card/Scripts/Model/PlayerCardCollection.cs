/*
 * Stores the player's cards and card chests in the shared collectible collection, under card
 * names. The properties and methods pass straight to the base, so both sets of names work on the
 * same data.
 */
using System.Text.Json.Serialization;
using Collectible;

namespace Card;

/// <summary>The player's cards and card chests.</summary>
public sealed class PlayerCardCollection : CollectibleCollection<PlayerCard, PlayerChoiceChestCard, PlayerMimicChestCard>
{
    public Dictionary<int, PlayerCard> CardOwned { get => Items; set => Items = value; }
    public Dictionary<int, PlayerChoiceChestCard> ChoiceChestCardOwned { get => ChoiceChests; set => ChoiceChests = value; }
    public Dictionary<int, PlayerMimicChestCard> MimicChestCardOwned { get => MimicChests; set => MimicChests = value; }

    /// <summary>
    /// Kept out of the JSON file, where CardOwned already carries the same cards; this form serves
    /// the cloud field.
    /// </summary>
    [JsonIgnore, CloudField(CardTag.CARD_OWNED)]
    public Dictionary<string, object?> CardOwnedInFirestore { get => ItemsInFirestore; set => ItemsInFirestore = value; }

    public bool IsCardOwned(int cardId) => Items.ContainsKey(cardId);
    public PlayerCard? GetPlayerCard(int cardId) => GetItem(cardId);
    /// <summary>
    /// A card that is not owned counts as 0, so use IsCardOwned to tell it from an owned card whose
    /// number is 0.
    /// </summary>
    public int GetCardNumber(int cardId) => GetItem(cardId)?.Number ?? 0;
    public int GetCardLevel(int cardId) => GetLevel(cardId);
    public void AddCard(int cardId, int number) => AddItem(cardId, number);
    public void OnEnhanceOneCardToMaxLevel(int cardId, int levelAdd, int fragmentNeed) => Enhance(cardId, levelAdd, fragmentNeed);
    public void AddChoiceChestCard(int id, int number) => ChangeChests(ChestKind.choice, id, number);
    public void AddMimicChestCard(int id, int number) => ChangeChests(ChestKind.mimic, id, number);
    /// <summary>
    /// Using chests is adding a negative number: using 3 passes -3. Callers give a positive number.
    /// </summary>
    public void OnUseChoiceChestCard(int id, int number) => ChangeChests(ChestKind.choice, id, -number);
    public void OnUseMimicChestCard(int id, int number) => ChangeChests(ChestKind.mimic, id, -number);
}
