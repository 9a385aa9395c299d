using Campaign;

namespace Tutorial;

/// <summary>Points at the button of the bottom bar that leads to a screen.</summary>
public sealed class TutorialEnterMainMenuFunctionUpdater : TutorialScreenHintUpdater
{
    /// <summary>These share one button.</summary>
    private readonly ScreenType[] _buffScreenTypes = [ScreenType.screen_cards, ScreenType.screen_balls];

    public override TutorialType TutorialType => TutorialType.enter_main_menu_function;

    /// <summary>The bar's button is the way to both, so on either of them it has nothing more to point at.</summary>
    protected override IEnumerable<ScreenType> Arrivals =>
        _buffScreenTypes.Contains(_targetScreenType) ? _buffScreenTypes : base.Arrivals;

    protected override void PointTheWay() => Find<ActivityMainMenu>()?.ShowTutorialHand(_targetScreenType);

    protected override void TriggerAfterFinish() => Find<ActivityMainMenu>()?.HideTutorialHand();
}
