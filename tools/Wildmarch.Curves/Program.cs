using Wildmarch.Curves;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Rewrites the tables that follow a curve. Usage: Wildmarch.Curves <the content's tables folder>");
    return 1;
}

foreach (var sheet in BattleSheets.All().Concat(CampaignSheets.All()).Concat(DungeonSheets.All()))
    sheet.WriteTo(folder);
return 0;
