/*
 * Runs the sub-steps of one tutorial step through TutorialUpdaters, and publishes a message when
 * the main one and when the last required one is done. InitData creates the updaters and starts
 * those up to the main one; from then on their callbacks drive the step, with OnFinishSubStep
 * starting the next id. Dispose ends the step, since finished updaters go on listening until then.
 */
namespace Tutorial;

/// <summary>
/// A running step. The sub-steps before its main one are hints that run beside it; those after it follow one by one.
/// </summary>
public sealed class TutorialStepUpdater : IDisposable
{
    private const int NO_MAIN_SUB_STEP = -1;

    private readonly List<TutorialUpdater> _tutorialUpdaters = [];

    public TutorialFeatureType TutorialFeatureType { get; private set; }
    public int StepId { get; private set; }
    public int MainSubStepId { get; private set; }

    public void InitData(TutorialStepCsv row, TutorialFeatureType tutorialFeatureType, int stepId)
    {
        (TutorialFeatureType, StepId, MainSubStepId) = (tutorialFeatureType, stepId, NO_MAIN_SUB_STEP);
        // The list and MainSubStepId must be complete before anything starts, because a sub-step
        // can finish while starting and OnFinishSubStep then reads both.
        foreach (var data in row.tutorialData)
            AddSubStep(data);

        // By index, as the list is emptied when the step completes during its start.
        for (var i = 0; i < _tutorialUpdaters.Count; i++)
        {
            if (_tutorialUpdaters[i].TutorialData.subStepId <= MainSubStepId)
                _tutorialUpdaters[i].ToState(TutorialTypeState.active);
        }
    }

    public void Dispose()
    {
        foreach (var updater in _tutorialUpdaters)
            updater.Dispose();
        _tutorialUpdaters.Clear();
    }

    private void AddSubStep(TutorialData data)
    {
        if (TutorialHelper.CreateAndGetTutorialUpdater(data.tutorialType) is not { } updater)
        {
            Log.Error($"[TUTORIAL] not have {data.tutorialType}");
            return;
        }

        _tutorialUpdaters.Add(updater);
        updater.InitData(data, OnFinishMainStep, OnFinishSubStep);
        if (data.finishStep)
            MainSubStepId = data.subStepId;
    }

    private void OnFinishMainStep() => this.Pub(TutorialMessageId.tutorial_finish_main_step, TutorialFeatureType);

    private void OnFinishSubStep(TutorialData finished)
    {
        // The finished updater already has its finish state here. With ids 0, 1, 2 and main 1,
        // finishing 0 starts nothing, finishing 1 starts 2, and finishing 2 publishes the end,
        // even if 0 is still open.
        if (!_tutorialUpdaters.Exists(IsStillRequired))
            this.Pub(TutorialMessageId.tutorial_finish_all_sub_step, TutorialFeatureType);
        else if (finished.subStepId >= MainSubStepId)
            _tutorialUpdaters.Find(next => next.TutorialData.subStepId == finished.subStepId + 1)
                ?.ToState(TutorialTypeState.active);
    }

    private bool IsStillRequired(TutorialUpdater updater) =>
        updater.TutorialData.subStepId >= MainSubStepId && updater.TutorialTypeState != TutorialTypeState.finish;
}
