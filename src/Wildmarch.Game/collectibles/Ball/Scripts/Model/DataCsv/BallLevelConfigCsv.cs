using Collectible;

namespace Ball;

/// <summary>A row of the balls' table of levels.</summary>
public sealed class BallLevelConfigCsv : LevelConfigCsv;
