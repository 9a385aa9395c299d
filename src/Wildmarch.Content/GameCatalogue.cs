namespace Wildmarch.Content;

/// <summary>All of the game's content by address.</summary>
public static class GameCatalogue
{
    /// <summary>The folder beside the program that holds the data files.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    public static string ArtFolder => Path.Combine(Folder, "art");

    public static Catalogue Create()
    {
        var catalogue = new Catalogue();
        ShellContent.Register(catalogue);
        AdsContent.Register(catalogue);
        ShopContent.Register(catalogue);
        BoosterContent.Register(catalogue);
        StarterPackContent.Register(catalogue);
        PiggyBankContent.Register(catalogue);
        VipPackContent.Register(catalogue);
        ForceAdsSavingContent.Register(catalogue);
        RewardContent.Register(catalogue);
        SettingContent.Register(catalogue);
        IconsContent.Register(catalogue);
        RevealContent.Register(catalogue);
        ChestContent.Register(catalogue);
        CollectionInfoContent.Register(catalogue);
        PreviewContent.Register(catalogue);
        SoundContent.Register(catalogue);
        BattleScenery.Register(catalogue);
        BattleEffects.Register(catalogue);
        FighterRigs.Register(catalogue);
        FighterTemplates.Register(catalogue);
        StartupContent.Register(catalogue);
        LevelObjectsContent.Register(catalogue);
        BattleTables.Register(catalogue);
        CampaignContent.Register(catalogue);
        DungeonContent.Register(catalogue);
        UnlockFeatureContent.Register(catalogue);
        DailyQuestContent.Register(catalogue);
        DailyCheckinContent.Register(catalogue);
        TutorialContent.Register(catalogue);
        ReviewContent.Register(catalogue);
        CheatContent.Register(catalogue);
        DiaryContent.Register(catalogue);
        MainMenuContent.Register(catalogue);
        CampaignWindows.Register(catalogue);
        DungeonWindows.Register(catalogue);
        CollectibleTables.Register(catalogue);
        BallInPlay.Register(catalogue);
        ItemViews.Register(catalogue);
        CollectionScreens.Register(catalogue);
        return catalogue;
    }
}
