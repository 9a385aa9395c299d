namespace Wildmarch.Content;

/// <summary>All of the game's content by address.</summary>
public static class GameCatalogue
{
    /// <summary>The folder beside the program that holds the data files.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    public static Catalogue Create()
    {
        var catalogue = new Catalogue();
        catalogue.Add(StringTable.Address, () => StringTable.FromFile(Path.Combine(Folder, "strings", "en.csv")));
        foreach (var folder in Directory.EnumerateDirectories(Path.Combine(Folder, "art")))
            catalogue.Add("spriteatlas-" + Path.GetFileName(folder), () => SpriteAtlas.FromFolder(folder));
        ShellContent.Register(catalogue);
        RewardContent.Register(catalogue);
        SettingContent.Register(catalogue);
        IconsContent.Register(catalogue);
        SoundContent.Register(catalogue);
        FighterRigs.Register(catalogue);
        return catalogue;
    }
}
