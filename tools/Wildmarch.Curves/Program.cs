/*
 * Writes each battle, campaign and dungeon sheet into the one existing folder given as argument,
 * or exits with 1.
 */
using Wildmarch.Curves;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Writes the tables that follow a curve into a folder, naming each. Usage: Wildmarch.Curves <folder>");
    return 1;
}

foreach (var sheet in BattleSheets.All().Concat(CampaignSheets.All()).Concat(DungeonSheets.All()))
    Console.WriteLine(sheet.WriteTo(folder));
return 0;
