/*
 * Reads the campaign's sheets and turns them into one CampaignConfigData. For each sheet, Convert
 * loads the rows into a buffer field of that object and at once runs the converter method paired
 * with it. Several sheets share a buffer, so loading and converting must alternate.
 */
using Campaign;

namespace Wildmarch.Content;

/// <summary>Imports the campaign's sheets.</summary>
public static class CampaignTables
{
    public static CampaignConfigData Import()
    {
        var data = new CampaignConfigData();
        Convert("map_details", out data._needConvertMapData, data.ConvertMapData);
        Convert("skin_redirects", out data._needConvertCharacterSpineData, data.ConvertCharacterSpineData);
        // Six layout sheets pass through this one buffer below, so each must be converted before
        // the next one replaces its rows.
        Convert("layouts", out data._needConvertSpawnData, data.ConvertSpawnData);
        Convert("layouts_1", out data._needConvertSpawnData, data.ConvertSpawnData1);
        Convert("layouts_2", out data._needConvertSpawnData, data.ConvertSpawnData2);
        Convert("loop_layouts", out data._needConvertSpawnData, data.ConvertSpawnLoopData);
        Convert("loop_layouts_1", out data._needConvertSpawnData, data.ConvertSpawnLoopData1);
        Convert("loop_layouts_2", out data._needConvertSpawnData, data.ConvertSpawnLoopData2);
        Convert("walls", out data._needConvertWallData, data.ConvertWallData);
        Convert("gold_drops", out data._needConvertGoldDropData, data.ConvertGoldDropData);
        Convert("upgrades_attack", out data._needConvertUpgradeData, data.ConvertAttackUpgrades);
        Convert("upgrades_number", out data._needConvertUpgradeData, data.ConvertNumberUpgrades);
        Convert("upgrades_level", out data._needConvertUpgradeData, data.ConvertLevelUpgrades);
        Convert("upgrades_income", out data._needConvertUpgradeData, data.ConvertIncomeUpgrades);
        Convert("rewards", out data._needConvertFullLevelRewards, data.ConvertFullLevelRewards);
        Convert("rewards_1", out data._needConvertFullLevelRewards, data.ConvertFullLevelRewards1);
        return data;
    }

    /// <summary>
    /// T comes from the type of the buffer field, so the field decides which row type the sheet is
    /// read as.
    /// </summary>
    private static void Convert<[NeedsAccessors] T>(string sheet, out T[] buffer, Action converter)
    {
        // The out parameter writes straight into the field of the data object, so the rows are in
        // place when the converter, which takes no arguments, runs.
        buffer = Tables.Read<T>($"campaign/{sheet}");
        converter();
    }
}
