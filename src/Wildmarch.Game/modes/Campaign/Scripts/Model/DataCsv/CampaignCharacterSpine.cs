namespace Campaign;

/// <summary>Lets the fighters of one full level wear the look of another's.</summary>
public sealed class CampaignCharacterSpine
{
    public int characterId;
    public int redirectCharacterId;
}
