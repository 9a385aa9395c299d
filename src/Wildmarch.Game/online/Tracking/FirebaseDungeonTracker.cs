/*
 * Reports dungeon plays, wins and losses through one shared helper, so all three carry the same
 * parameter.
 */
using Dungeon;

namespace Tracking;

/// <summary>The events of the dungeons.</summary>
public sealed class FirebaseDungeonTracker : Tracker<FirebaseDungeonTracker>
{
    public void LogPlayDungeon(DungeonType dungeonType) => Track(FirebaseEventName.DUNGEON_PLAY, dungeonType);

    public void LogWinDungeon(DungeonType dungeonType) => Track(FirebaseEventName.DUNGEON_WIN, dungeonType);

    public void LogLoseDungeon(DungeonType dungeonType) => Track(FirebaseEventName.DUNGEON_LOSE, dungeonType);

    /// <summary>
    /// The dungeon is sent as its enum member's name, so renaming a member changes the reported
    /// value.
    /// </summary>
    private static void Track(string name, DungeonType dungeonType) =>
        TrackUnlessDeveloper(name, (FirebaseParam.DUNGEON_NAME, $"{dungeonType}"));
}
