using Campaign;
using Character;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>
/// Judges a campaign track as a sensible player would: the best prize of the nearest row, and out of harm's way.
/// </summary>
public sealed class TrackReader(ManagerModeBase run)
{
    private const float RowDepth = 5;
    private const float LaneWidth = 4.3f;
    private const float Clearance = 3.8f;

    /// <summary>How far the group reaches behind its centre, where it can still brush a tower or a saw.</summary>
    private const float GroupDepth = 3.5f;

    /// <summary>The seconds of fire that an object gets between the row before it and its own.</summary>
    private const float FiringTime = 3;

    /// <summary>Pick-ups need no shots, so the group aims at what lies behind them until they are this near.</summary>
    private const float PickUpDistance = 7;

    private const float DangerDistance = 9;
    private const float CreepDistance = 14;

    private readonly List<GameplayObjectBase> _objects =
        [.. Scene.FindAll<GameplayObjectBase>().Where(found => found is not (Wall or FinishLine or WinGate or CreepSpawn))];

    private Vector3 Group => run.characterGroup.Transform.Position;

    private bool HoldsGround => run.GameplayMode == GameplayMode.campaign_special_2;

    /// <summary>Where across the track the group should be.</summary>
    public float ChooseX()
    {
        if (run.aliveAllies.Count == 0)
            return Group.X;
        var stats = run.aliveAllies.GetAt(0).Value.CharacterStatsBridge;
        var range = stats.GetCurrentStatWithNormalValue(StatType.attack_range);
        var ahead = _objects
            .Where(found => found.Object.IsActive && DistanceTo(found) > -GroupDepth && DistanceTo(found) < range + RowDepth)
            .OrderBy(DistanceTo).ToList();
        var x = FindEnemy(ahead) ?? FindPrize(ahead, stats) ?? 0;
        return Dodge(ahead, x);
    }

    private float DistanceTo(Behaviour found) => found.Transform.Position.Z - Group.Z;

    private float? FindEnemy(List<GameplayObjectBase> ahead) => ahead
        .Find(found => found is Creep { IsDead: false } && DistanceTo(found) < CreepDistance)?.Transform.Position.X;

    private float? FindPrize(List<GameplayObjectBase> ahead, CharacterStatsBridge stats)
    {
        var shots = run.aliveAllies.Count * stats.GetCurrentStatWithNormalValue(StatType.attack_speed) * FiringTime;
        var campaign = PlayerService.CampaignService;
        var attack = GameplayHelper.GetCharacterStats(campaign.FullLevel, campaign.GetCharacterLevel()).GetStat(StatType.attack);
        var strength = stats.GetCurrentStat(StatType.attack) / attack;
        var prizes = ahead.Where(found => DistanceTo(found) > 0 && GetWorth(found, shots, strength) > 0).ToList();
        GameplayObjectBase? best = null;
        while (prizes.Count > 0)
        {
            // A group that holds its ground has no rows: everything in range competes.
            var row = HoldsGround ? prizes : prizes.FindAll(prize => DistanceTo(prize) < DistanceTo(prizes[0]) + RowDepth);
            best = row.OrderByDescending(prize => GetWorth(prize, shots, strength)).First();
            if (best is not (SmallGold or SmallGem) || DistanceTo(best) <= PickUpDistance)
                break;
            prizes = [.. prizes.Except(HoldsGround ? [best] : row)];
        }

        return best?.Transform.Position.X;
    }

    /// <summary>Roughly the share by which an object would strengthen the group.</summary>
    private float GetWorth(GameplayObjectBase found, float shots, float strength)
    {
        var entry = found.SpawnData;
        var (fighters, attacks) = (run.aliveAllies.Count, (shots - entry.lockNumber) * strength);
        return entry.gameplayObject switch
        {
            _ when attacks < 0 => 0,
            GameplayObject.small_gold or GameplayObject.small_gem => HoldsGround ? 3 : 0.3f,
            GameplayObject.character_supply when attacks >= entry.extraValue2 => entry.extraValue / fighters,
            GameplayObject.damage_supply when attacks >= entry.extraValue2 => entry.extraValue / strength,
            GameplayObject.clone_holder => 1.5f / fighters,
            GameplayObject.effect_attack_speed => (entry.extraValue + attacks) / 200,
            GameplayObject.effect_attack_range => (entry.extraValue + attacks) / 600,
            GameplayObject.tower when attacks > 10 => 0.2f,
            GameplayObject.mine => 0.05f,
            GameplayObject.boss or GameplayObject.mini_boss when found is BossBase { IsDead: false } => 2,
            var kind when ManagerModeCampaignSpecialLevelType2.IsWoodSupply(kind) => 1,
            _ => 0,
        };
    }

    /// <summary>The lane nearest to <paramref name="x"/> that holds no saw, no near tower and no penalty.</summary>
    private float Dodge(List<GameplayObjectBase> ahead, float x)
    {
        var dangers = ahead.FindAll(found => DistanceTo(found) < DangerDistance && IsDanger(found));
        return ((float[])[x, 0, -LaneWidth, LaneWidth]).OrderBy(lane => Math.Abs(lane - x))
            .FirstOrDefault(lane => dangers.TrueForAll(danger => Math.Abs(danger.Transform.Position.X - lane) > Clearance), x);
    }

    private static bool IsDanger(GameplayObjectBase found) => found is Saw or Tower || found.SpawnData.extraValue < -10;
}
