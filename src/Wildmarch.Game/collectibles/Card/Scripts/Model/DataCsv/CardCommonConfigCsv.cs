using Collectible;

namespace Card;

/// <summary>The general figures of the cards.</summary>
public sealed class CardCommonConfigCsv : CommonConfigCsv;
