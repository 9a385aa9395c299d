/*
 * Holds the values by which code shared by balls and cards tells the two apart, such as resources,
 * text keys, refusal codes and modals. The properties are required and init-only, so an instance
 * is complete once built and they cannot be reassigned later.
 */
using Ads;
using Notification;

namespace Collectible;

/// <summary>The names, codes and messages in which balls and cards differ.</summary>
public sealed record CollectibleKind
{
    public required ResourceType Resource { get; init; }
    /// <summary>
    /// The currency of SummonByKey, which pays one per draw, for 1 to 10 draws at once.
    /// </summary>
    public required MoneyType Key { get; init; }
    public required AdPlacementType SummonPlacement { get; init; }
    public required NotificationType EnhanceBadge { get; init; }
    public required ChestRules ChoiceChest { get; init; }
    public required ChestRules MimicChest { get; init; }

    /// <summary>The start of the text keys of the items' names.</summary>
    public required string NamePrefix { get; init; }

    public required string FragmentKey { get; init; }
    public required string OddsKey { get; init; }

    public required MessageId NewOwned { get; init; }
    public required MessageId Enhanced { get; init; }
    public required MessageId Summoned { get; init; }

    public required int NotOwnedCode { get; init; }
    public required int MaxLevelCode { get; init; }
    /// <summary>
    /// The refusal when the current summon level has no row; summons check this before they take
    /// payment.
    /// </summary>
    public required int NoSummonDataCode { get; init; }
    /// <summary>
    /// The refusal once the day's advertisements are used up, a count that summons and keys by
    /// advertisement share.
    /// </summary>
    public required int AdLimitCode { get; init; }
    public required int WrongRarityCode { get; init; }

    public required ModalType RevealModal { get; init; }
    public required ModalType RateModal { get; init; }
    public required ModalType TotalBuffsModal { get; init; }

    /// <summary>
    /// Any value other than choice gets the mimic rules.
    /// </summary>
    public ChestRules Chest(ChestKind kind) => kind == ChestKind.choice ? ChoiceChest : MimicChest;

    /// <summary>
    /// The id is appended to the prefix as it is: "item_" and 12 give the key "item_12".
    /// </summary>
    public string NameOf(int id) => LocalizeService.GetLocalizedString(NamePrefix + id);
}
