using Collectible;

namespace Tutorial;

/// <summary>Points at a collection's summon button. Every summon ever made counts, also those from before the tutorial.</summary>
public abstract class TutorialSummonUpdater<TScreen>(ScreenType screen, MessageId summoned) : TutorialUpdater
    where TScreen : CollectionScreen
{
    protected abstract ICollectibleService Service { get; }

    protected override void RegisterEvents()
    {
        On(summoned, TriggerAfterInitData);
        OnOpen(screen, ShowUnlessComplete);
    }

    protected override void TriggerAfterInitData()
    {
        UpdateProgressCustom(Service.GetSummonNumber());
        ShowUnlessComplete();
    }

    protected override void TriggerCondition() => Find<TScreen>()?.ShowTutorialHandSummon().Forget();

    protected override void TriggerAfterFinish() => Find<TScreen>()?.HideTutorialHand();
}
