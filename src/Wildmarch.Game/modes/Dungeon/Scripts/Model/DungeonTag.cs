namespace Dungeon;

/// <summary>The field names of the dungeon record's cloud form.</summary>
public static class DungeonTag
{
    public const string TIME_REFRESH_NEW_DAY = "time_refresh_new_day";
    public const string DUNGEONS = "dungeons";
    public const string DUNGEON_TYPE = "dungeon_type";
    public const string LEVEL_REACHED = "level_reached";
    public const string LEVEL_SELECTED = "level_selected";
    public const string WATCH_ADS_NUMBER = "watch_ads_number";
}
