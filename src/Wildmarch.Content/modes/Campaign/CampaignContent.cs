namespace Wildmarch.Content;

/// <summary>The campaign's tables and scene.</summary>
public static class CampaignContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(CampaignTables.Import);
    }
}
