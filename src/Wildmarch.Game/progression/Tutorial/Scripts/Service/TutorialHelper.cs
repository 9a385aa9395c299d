namespace Tutorial;

/// <summary>Finds the class of each kind of sub-step, and opens and closes the tutorial dialog.</summary>
public static class TutorialHelper
{
    private const ActivityType DIALOG = ActivityType.activity_tutorial_dialog;

    public static IReadOnlyDictionary<TutorialType, Type> AllTutorialTypes { get; } = ClassHelper
        .GetClassesOfType<TutorialUpdater>()
        .DistinctBy(updater => updater.TutorialType)
        .ToDictionary(updater => updater.TutorialType, updater => updater.GetType());

    /// <summary>None when the kind has no class.</summary>
    public static TutorialUpdater? CreateAndGetTutorialUpdater(TutorialType tutorialType) =>
        AllTutorialTypes.TryGetValue(tutorialType, out var type) ? (TutorialUpdater?)Activator.CreateInstance(type) : null;

    /// <summary>Replaces any open dialog by one that closes itself after <paramref name="closeTimer"/> seconds.</summary>
    public static async GameTask ShowTutorialDialog(string content, float closeTimer = TutorialConstant.INFINITY_TIMER)
    {
        await UIService.CloseActivityAsync(DIALOG, playAnim: false, UIConstant.ActivitiesBehindModal);
        await UIService.OpenActivityAsync(
            DIALOG, playAnim: false, activityContainer: UIConstant.ActivitiesBehindModal, args: [content, closeTimer]);
    }

    public static void CloseTutorialDialog() =>
        UIService.CloseActivity(DIALOG, playAnim: false, UIConstant.ActivitiesBehindModal);
}
