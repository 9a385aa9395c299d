using System.ComponentModel;

namespace Booster;

/// <summary>The saved state of one booster.</summary>
public sealed class PlayerBooster : IFirestoreDeserialize
{
    [CloudField(BoosterTag.ID)]
    public int Id { get; set; }

    [CloudField(BoosterTag.LEVEL)]
    public int Level { get; set; }

    /// <summary>The receives counted toward the next level.</summary>
    [CloudField(BoosterTag.NUMBER_USE_BUFF)]
    public int NumberUseBuff { get; set; }

    /// <summary>The moment of the last receive.</summary>
    public DateTime TimeStart { get; set; }

    /// <summary>True until the booster is first received.</summary>
    public bool FirstTimeActive { get; set; } = true;

    /// <summary>The time left as last looked at. Older files do not have it.</summary>
    [DefaultValue(null)]
    public TimeLeft Left { get; set; } = new();

    public static PlayerBooster CreateNewBooster(int id) =>
        new() { Id = id, Level = BoosterConstant.DEFAULT_LEVEL, TimeStart = DateTime.UnixEpoch };

    /// <summary>In seconds; zero or less once the booster has run out, until it is received again.</summary>
    public double GetRemainTime(BoosterConfigData config) =>
        Left.Look(TimeStart, TimeSpan.FromSeconds(config.commonConfig.duration)).TotalSeconds;

    public bool IsActive(BoosterConfigData config) => GetRemainTime(config) > 0;

    public void Deserialize(Dictionary<string, object?> data)
    {
        Id = FirestoreUtils.ToInt(data, BoosterTag.ID);
        Level = FirestoreUtils.ToInt(data, BoosterTag.LEVEL);
        NumberUseBuff = FirestoreUtils.ToInt(data, BoosterTag.NUMBER_USE_BUFF);
    }
}
