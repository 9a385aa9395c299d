using Effect;
using Gameplay;

namespace Campaign;

/// <summary>The walls that end a normal level of one full level. Their health climbs in four stages of four rows.</summary>
public sealed class CampaignWallDataCsv
{
    private const int ROWS_PER_STAGE = 4;

    public int level;
    public int wallNumber;
    public int startHealth;
    public float firstHealthAdd;
    public float secondHealthAdd;
    public float thirdHealthAdd;
    public float fourthHealthAdd;
    public int goldDrop;

    /// <summary>One message for each wall row, at least one, by id.</summary>
    public SortedDictionary<int, WallMessage> GetWallMessages(
        int minId, MapType currentMapType, List<EffectData> wallHealthEffect)
    {
        SortedDictionary<int, WallMessage> messages = [];
        var health = new BigNumber(startHealth);
        for (var row = 0; row < Math.Max(wallNumber, 1); row++)
        {
            if (row > 0)
                health += Unit.Normal(GetHealthAdd(row));
            messages[minId + row] = new WallMessage
            {
                id = minId + row,
                mapType = currentMapType,
                health = EffectHelper.CalculateEffectValue(health, wallHealthEffect),
                goldAdd = new BigNumber(goldDrop),
            };
        }

        return messages;
    }

    private float GetHealthAdd(int row) => (row / ROWS_PER_STAGE) switch
    {
        0 => firstHealthAdd,
        1 => secondHealthAdd,
        2 => thirdHealthAdd,
        _ => fourthHealthAdd,
    };
}
