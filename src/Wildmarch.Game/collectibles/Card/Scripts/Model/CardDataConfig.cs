/*
 * Gives the shared collectible tables their card-specific row types and names. Rows arrive in the
 * arrays, the Convert methods hand them to the base class, and the maps and lookups then read what
 * the base holds. The conversions therefore have to come before the lookups.
 */
using Collectible;
using Effect;

namespace Card;

/// <summary>The card tables.</summary>
public sealed class CardDataConfig : CollectibleConfig
{
    public CardLevelConfigCsv[] _needConvertCardLevelConfigData = [];
    public CardCommonConfigCsv[] _needConvertCardCommonConfigData = [];
    public CardEffectCsv[] _needConvertCardEffectData = [];
    public CardSummonConfigCsv[] _needConvertCardSummonConfigData = [];
    public CardMimicChestRate[] _needConvertCardMimicRateData = [];

    /// <summary>
    /// These maps are the base's own, typed by the shared rows, so reading a card-specific type
    /// from them takes a cast.
    /// </summary>
    public SortedList<int, LevelConfigCsv> cardLevelConfigMap => Levels;
    public OrderedDictionary<int, CommonConfigCsv> cardCommonConfigMap => Items;
    public OrderedDictionary<int, OwnedEffectCsv> cardEffectMap => Effects;
    public SortedList<int, SummonConfigCsv> cardSummonConfigMap => Summons;
    public OrderedDictionary<RarityType, MimicChestRate> cardMimicChestRates => MimicRates;

    public void ConvertCardLevelConfigData() => ConvertLevels(_needConvertCardLevelConfigData);
    public void ConvertCardCommonConfigData() => ConvertItems(_needConvertCardCommonConfigData);
    public void ConvertCardEffectData() => ConvertEffects(_needConvertCardEffectData);
    public void ConvertCardSummonConfigData() => ConvertSummons(_needConvertCardSummonConfigData);
    public void ConvertCardMimicChestRateData() => ConvertMimicRates(_needConvertCardMimicRateData);

    public int GetCardLevelFragmentNeed(int level) => GetFragmentNeed(level);
    public RarityType GetCardRarityType(int cardId) => GetItemRarityType(cardId);
    public List<int> GetListCardByRarity(RarityType rarity) => GetIds(rarity);
    public List<int> GetAllCards() => GetAllIds();
    public Dictionary<RarityType, List<int>> GetCardsByRarity() => GetIdsByRarity();
    /// <summary>
    /// The cast relies on the rates having come from the card array; a row of another type would
    /// throw InvalidCastException.
    /// </summary>
    public CardMimicChestRate GetCardMimicChestRate(RarityType rarityType) => (CardMimicChestRate)GetMimicChestRate(rarityType);
    public List<EffectData> GetCardEffect(int cardId, int level) => GetEffects(cardId, level);

    /// <summary>
    /// A level without a card row gives false and a blank row rather than null, so callers must
    /// test Found before using the figures.
    /// </summary>
    public (bool Found, CardSummonConfigCsv Row) GetCardSummonConfig(int level) =>
        FindSummonConfig(level) is CardSummonConfigCsv row ? (true, row) : (false, new());
}
