/*
 * Stores what the player has of balls: the owned balls and both kinds of chest, kept by the base,
 * plus the equipped id and a usage count, kept here. The ball-named members forward to the base's
 * dictionaries and methods. Nothing here saves or announces a change; BallService does that after
 * calling in.
 */
using System.Text.Json.Serialization;
using Collectible;

namespace Ball;

/// <summary>The player's balls and ball chests.</summary>
public sealed class PlayerBallCollection : CollectibleCollection<PlayerBall, PlayerChoiceChestBall, PlayerMimicChestBall>
{
    /// <summary>
    /// Starts at BALL_EQUIP_NONE. The setter does not check ownership; BallService.OnEquipBall does
    /// so before it assigns.
    /// </summary>
    [CloudField(BallTag.BALL_EQUIPPING_ID)]
    public int BallEquippingId { get; set; } = BallConstant.BALL_EQUIP_NONE;

    /// <summary>The runs finished with a ball in play.</summary>
    [CloudField(BallTag.TIMES_USED_BALL)]
    public int TimesUsedBall { get; set; }

    public Dictionary<int, PlayerBall> BallOwned { get => Items; set => Items = value; }
    public Dictionary<int, PlayerChoiceChestBall> ChoiceChestBallOwned { get => ChoiceChests; set => ChoiceChests = value; }
    public Dictionary<int, PlayerMimicChestBall> MimicChestBallOwned { get => MimicChests; set => MimicChests = value; }

    /// <summary>
    /// Skipped in JSON, where BallOwned already exposes the owned balls; this view serves the cloud
    /// field.
    /// </summary>
    [JsonIgnore, CloudField(BallTag.BALL_OWNED)]
    public Dictionary<string, object?> BallOwnedInFirestore { get => ItemsInFirestore; set => ItemsInFirestore = value; }

    public bool IsBallOwned(int ballId) => Items.ContainsKey(ballId);
    public PlayerBall? GetPlayerBall(int ballId) => GetItem(ballId);
    /// <summary>
    /// A ball that is not owned counts as 0.
    /// </summary>
    public int GetBallNumber(int ballId) => GetItem(ballId)?.Number ?? 0;
    public int GetBallLevel(int ballId) => GetLevel(ballId);
    public void AddBall(int ballId, int number) => AddItem(ballId, number);
    public void OnEnhanceOneBallToMaxLevel(int ballId, int levelAdd, int fragmentNeed) => Enhance(ballId, levelAdd, fragmentNeed);
    public void AddChoiceChestBall(int id, int number) => ChangeChests(ChestKind.choice, id, number);
    public void AddMimicChestBall(int id, int number) => ChangeChests(ChestKind.mimic, id, number);
    /// <summary>
    /// Using chests is adding a negative number, so callers pass the amount used as a positive one.
    /// </summary>
    public void OnUseChoiceChestBall(int id, int number) => ChangeChests(ChestKind.choice, id, -number);
    public void OnUseMimicChestBall(int id, int number) => ChangeChests(ChestKind.mimic, id, -number);
}
