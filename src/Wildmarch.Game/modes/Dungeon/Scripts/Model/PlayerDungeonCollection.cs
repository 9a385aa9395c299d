using System.Text.Json.Serialization;

namespace Dungeon;

/// <summary>The player's progress in the dungeons.</summary>
public sealed class PlayerDungeonCollection : BasePlayerCollection
{
    /// <summary>The day on which the keys were last topped up.</summary>
    [CloudField(DungeonTag.TIME_REFRESH_NEW_DAY)]
    public DateTime TimeRefreshNewDay { get; set; } = TimeService.TodayMidnight;

    public Dictionary<DungeonType, PlayerDungeon> Dungeons { get; set; } = [];

    [JsonIgnore, CloudField(DungeonTag.DUNGEONS)]
    public Dictionary<string, object?> DungeonsInFirestore
    {
        get => FirestoreUtils.ConvertToDictionary(Dungeons);
        set => Dungeons = new(FirestoreUtils.ConvertToRecords(value, (PlayerDungeon dungeon) => dungeon.DungeonType));
    }
}
