/*
 * Loads the unlock conditions and five sets of tutorial steps into one table, and builds the
 * speech bubble that shows the tutorial's text. Import converts the sets one after another through
 * a field they share.
 */
using Tutorial;

namespace Wildmarch.Content;

/// <summary>The tutorials' tables and their dialog.</summary>
public static class TutorialContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(Import);
        catalogue.AddWindow(ActivityType.activity_tutorial_dialog, Dialog);
    }

    private static TutorialDataConfig Import()
    {
        var table = new TutorialDataConfig
        {
            _needConvertTutorialUnlockCondition = Tables.Read<TutorialUnlockConditionCsv>("tutorial/unlocks"),
        };
        table.ConvertTutorialUnlockCondition();
        ImportSteps("campaign_upgrade", table.CampaignUpgradeTutorial);
        ImportSteps("card", table.CardTutorial);
        ImportSteps("ball", table.BallTutorial);
        ImportSteps("booster", table.BoosterTutorial);
        ImportSteps("dungeon_gem", table.DungeonGemTutorial);
        return table;

        // Each set is read into the same field, replacing the one before, so its converter must
        // run before the next set is read. Reading all the sets first would leave only the last
        // one to convert.
        void ImportSteps(string name, Action convert)
        {
            table._needConvertTutorialData = Tables.Read<TutorialStepCsv>($"tutorial/{name}");
            convert();
        }
    }

    // It takes no taps, so it never stands between the player and what it talks about, and it stands above the menu's
    // "tap to start".
    private static SceneObject Dialog() => Kit.Window(root =>
    {
        var bubble = root.Image(Theme.ModalPanel, Place.Center(850, 260, 70, 440)).Rect;
        // The fighter hangs half outside the bubble, from -160 to 160 along its left edge, and the
        // text's left margin of 160 keeps clear of it.
        bubble.Fighter(102, 3, Place.Left(320, 320, -160, 10));
        var content = bubble.Label(TextLook.Ink(44).Wrapped, Place.Fill(new Edges(160, 48, 44, 28)));
        // The dialog component and the window both hold this same label, so text set through
        // either one shows in the bubble.
        bubble.Add(new TutorialDialog { contentTxt = content });
        root.PopIn(bubble);
        return new ActivityTutorialDialog { contentTxt = content };
    });
}
