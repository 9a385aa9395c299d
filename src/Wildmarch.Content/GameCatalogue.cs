/*
 * Builds the content catalogue by passing one instance through the Register methods of the content
 * classes in turn, then hands it back filled. The two path properties say where files lie: tables
 * and strings are looked up under Folder, pictures under ArtFolder. WildmarchGame.Equip calls
 * Create before it builds the save store, because the saves are checked against the tables.
 */
namespace Wildmarch.Content;

/// <summary>All of the game's content by address.</summary>
public static class GameCatalogue
{
    /// <summary>The folder beside the program that holds the data files.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    public static string ArtFolder => Path.Combine(Folder, "art");

    /// <summary>
    /// A call starts from an empty catalogue and nothing is cached here, so the caller must keep
    /// the result.
    /// </summary>
    public static Catalogue Create()
    {
        var catalogue = new Catalogue();

        CharacterContent.Register(catalogue);
        GameplayContent.Register(catalogue);

        BallContent.Register(catalogue);
        BoosterContent.Register(catalogue);
        CollectibleContent.Register(catalogue);
        PreviewContent.Register(catalogue);

        IconsContent.Register(catalogue);
        StartupContent.Register(catalogue);
        RewardContent.Register(catalogue);
        SettingContent.Register(catalogue);
        SoundContent.Register(catalogue);

        CampaignContent.Register(catalogue);
        DungeonContent.Register(catalogue);

        CheatContent.Register(catalogue);

        DailyCheckinContent.Register(catalogue);
        DailyQuestContent.Register(catalogue);
        DiaryContent.Register(catalogue);
        ReviewContent.Register(catalogue);
        TutorialContent.Register(catalogue);
        UnlockFeatureContent.Register(catalogue);

        AdsContent.Register(catalogue);
        ForceAdsSavingContent.Register(catalogue);
        PiggyBankContent.Register(catalogue);
        ShopContent.Register(catalogue);
        StarterPackContent.Register(catalogue);
        VipPackContent.Register(catalogue);

        ShellContent.Register(catalogue);

        return catalogue;
    }
}
