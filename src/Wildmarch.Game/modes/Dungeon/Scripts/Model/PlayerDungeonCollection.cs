namespace Dungeon;

/// <summary>The player's progress in the dungeons.</summary>
public sealed class PlayerDungeonCollection : BasePlayerCollection
{
    /// <summary>The day on which the keys were last topped up.</summary>
    public DateTime TimeRefreshNewDay { get; set; } = TimeService.TodayMidnight;

    public Dictionary<DungeonType, PlayerDungeon> Dungeons { get; set; } = [];
}
