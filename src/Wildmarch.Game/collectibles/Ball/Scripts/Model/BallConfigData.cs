/*
 * Holds the ball tables in two forms: raw row arrays, and the keyed maps that lookups read. Each
 * Convert method hands its array to the shared conversion of the base, except the one for stats,
 * which builds ballStatDataMap here. A lookup sees the rows of a table only after its Convert
 * method has run. The ball-named properties and getters are thin views on the base, so both names
 * reach the same data.
 */
using Collectible;
using Effect;

namespace Ball;

/// <summary>The ball tables.</summary>
public sealed class BallConfigData : CollectibleConfig
{
    public BallLevelConfigCsv[] _needConvertBallLevelConfigData = [];
    public BallCommonConfigCsv[] _needConvertBallCommonConfigData = [];
    public BallOwnedEffectCsv[] _needConvertBallOwnedEffectData = [];
    public BallSummonConfigCsv[] _needConvertBallSummonConfigData = [];
    public BallMimicChestRate[] _needConvertBallMimicRateData = [];
    public BallStatDataCsv[] _needConvertBallStatData = [];

    public SortedList<int, LevelConfigCsv> ballLevelConfigMap => Levels;
    public OrderedDictionary<int, CommonConfigCsv> ballCommonConfigMap => Items;
    public OrderedDictionary<int, OwnedEffectCsv> ballOwnedEffectMap => Effects;
    public SortedList<int, SummonConfigCsv> ballSummonConfigMap => Summons;
    public OrderedDictionary<RarityType, MimicChestRate> ballMimicChestRates => MimicRates;
    public OrderedDictionary<int, BallStatDataCsv> ballStatDataMap { get; private set; } = [];

    public void ConvertBallLevelConfigData() => ConvertLevels(_needConvertBallLevelConfigData);
    public void ConvertBallCommonConfigData() => ConvertItems(_needConvertBallCommonConfigData);
    public void ConvertBallOwnedEffectData() => ConvertEffects(_needConvertBallOwnedEffectData);
    public void ConvertBallSummonConfigData() => ConvertSummons(_needConvertBallSummonConfigData);
    public void ConvertBallMimicChestRateData() => ConvertMimicRates(_needConvertBallMimicRateData);
    public void ConvertBallStatData() => ballStatDataMap = ByKey(_needConvertBallStatData, row => row.ballId);

    public int GetBallLevelFragmentNeed(int level) => GetFragmentNeed(level);
    public RarityType GetBallRarityType(int ballId) => GetItemRarityType(ballId);
    public List<int> GetListBallByRarity(RarityType rarity) => GetIds(rarity);
    public List<int> GetAllBalls() => GetAllIds();
    public Dictionary<RarityType, List<int>> GetBallsByRarity() => GetIdsByRarity();
    /// <summary>
    /// The cast throws if the base hands back a row of another type.
    /// </summary>
    public BallMimicChestRate GetBallMimicChestRate(RarityType rarityType) => (BallMimicChestRate)GetMimicChestRate(rarityType);
    public List<EffectData> GetBallOwnedEffect(int ballId, int level) => GetEffects(ballId, level);

    /// <summary>
    /// A missing row, or one of another type, fails the pattern and gives false with a blank row,
    /// so check Found before using Row.
    /// </summary>
    public (bool Found, BallSummonConfigCsv Row) GetBallSummonConfig(int level) =>
        FindSummonConfig(level) is BallSummonConfigCsv row ? (true, row) : (false, new());

    /// <summary>A row of zeros for a ball that has none.</summary>
    public BallStatDataCsv GetBallStatData(int ballId) => ballStatDataMap.GetValueOrDefault(ballId) ?? new();

    /// <summary>
    /// A ball without a row leaves the attack unchanged, unlike GetBallStatData, whose zero row
    /// would multiply it by 0. With attackPercent 1.5, attackEnhance 0.1 and level 3 the factor is
    /// 1.5 + 0.1 * 2 = 1.7, so a base of 100 gives 170.
    /// </summary>
    public BigNumber GetBallAttackValue(int ballId, int level, BigNumber baseAttackValue) =>
        ballStatDataMap.GetValueOrDefault(ballId)?.GetBallAttackValue(level, baseAttackValue) ?? baseAttackValue;
}
