/*
 * Registers the config tables of balls and cards, and passes the catalogue on to the classes that
 * add their screens, info windows, item views, chest windows and reveal windows. ImportBalls and
 * ImportCards work alike: they load raw CSV rows into a config object, run its conversions and
 * return it.
 */
using Ball;
using Card;

namespace Wildmarch.Content;

/// <summary>
/// The tables and windows of balls and cards. Fragment needs, summon odds and mimic odds are the same sheets for both.
/// </summary>
public static class CollectibleContent
{
    /// <summary>
    /// Each of these three sheets is read twice, once into ball rows and once into card rows, so a
    /// change of columns has to suit both row types.
    /// </summary>
    private const string Levels = "collectible/levels";
    private const string Summons = "collectible/summons";
    private const string MimicChests = "collectible/mimic_chests";

    public static void Register(Catalogue catalogue)
    {
        // The import methods are passed as functions, which leaves it to the catalogue when the
        // sheets are read.
        catalogue.AddTable(ImportBalls);
        catalogue.AddTable(ImportCards);
        CollectionScreens.Register(catalogue);
        CollectionInfoWindows.Register(catalogue);
        ItemViews.Register(catalogue);
        ChestWindows.Register(catalogue);
        RevealWindows.Register(catalogue);
    }

    private static BallConfigData ImportBalls()
    {
        var table = new BallConfigData
        {
            _needConvertBallLevelConfigData = Tables.Read<BallLevelConfigCsv>(Levels),
            _needConvertBallCommonConfigData = Tables.Read<BallCommonConfigCsv>("ball/items"),
            _needConvertBallOwnedEffectData = Tables.Read<BallOwnedEffectCsv>("ball/effects"),
            _needConvertBallSummonConfigData = Tables.Read<BallSummonConfigCsv>(Summons),
            _needConvertBallStatData = Tables.Read<BallStatDataCsv>("ball/stats"),
            _needConvertBallMimicRateData = Tables.Read<BallMimicChestRate>(MimicChests),
        };
        // The conversions work on the raw rows set above, so they have to come after the
        // initialiser.
        table.ConvertBallLevelConfigData();
        table.ConvertBallCommonConfigData();
        table.ConvertBallOwnedEffectData();
        table.ConvertBallSummonConfigData();
        table.ConvertBallStatData();
        table.ConvertBallMimicChestRateData();
        return table;
    }

    private static CardDataConfig ImportCards()
    {
        var table = new CardDataConfig
        {
            _needConvertCardLevelConfigData = Tables.Read<CardLevelConfigCsv>(Levels),
            _needConvertCardCommonConfigData = Tables.Read<CardCommonConfigCsv>("card/items"),
            _needConvertCardEffectData = Tables.Read<CardEffectCsv>("card/effects"),
            _needConvertCardSummonConfigData = Tables.Read<CardSummonConfigCsv>(Summons),
            _needConvertCardMimicRateData = Tables.Read<CardMimicChestRate>(MimicChests),
        };
        // Cards have no counterpart to the balls' stats sheet, hence five conversions here and six
        // above.
        table.ConvertCardLevelConfigData();
        table.ConvertCardCommonConfigData();
        table.ConvertCardEffectData();
        table.ConvertCardSummonConfigData();
        table.ConvertCardMimicChestRateData();
        return table;
    }
}
