using Collectible;

namespace Card;

/// <summary>A row of the cards' table of levels.</summary>
public sealed class CardLevelConfigCsv : LevelConfigCsv;
