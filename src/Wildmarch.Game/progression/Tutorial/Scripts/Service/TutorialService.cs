/*
 * Drives the tutorials from unlocking to completion over saved records. InitTutorials registers
 * the unopened ones with the unlocker, whose callback marks a record as doing. The first such
 * record gets a TutorialStepUpdater for its current step, and the updater's messages come back on
 * the bus. The main sub-step's message advances and saves the record, while the message for all
 * sub-steps moves on to the next step or tutorial. The main message has to come first, because the
 * second one starts whatever step the record then names.
 */
using Unlocker;

namespace Tutorial;

/// <summary>
/// Opens each tutorial when its conditions hold, runs one step of one of them at a time, and keeps the one-time hints.
/// </summary>
public sealed class TutorialService : PlayerServiceBase<PlayerTutorialCollection>
{
    private readonly TutorialDataConfig _tutorialData = LoadResourceService.LoadCsv<TutorialDataConfig>();
    private TutorialStepUpdater? _tutorialStepUpdater;

    public TutorialService()
    {
        CreateOrLoadPlayerCollection();
        this.Sub(TutorialMessageId.tutorial_finish_all_sub_step, (TutorialFeatureType tutorial) => OnCompleteStep(tutorial));
        this.Sub(TutorialMessageId.tutorial_finish_main_step, (TutorialFeatureType tutorial) => OnFinishMainSaveStep(tutorial));
    }

    public override PlayerCollectionName CollectionName => PlayerCollectionName.player_tutorial;

    // Each is true once its hint has been followed.
    public bool FirstTimeShowExtraMonsterAds => Collection.FirstTimeShowExtraMonsterAds;
    public bool FirstTimeShowBallAds => Collection.FirstTimeShowBallAds;
    public bool FirstTimeShowDiary => Collection.FirstTimeShowDiary;
    public bool FirstTimeShowPiggyBank => Collection.FirstTimeShowPiggyBank;

    public override void ReloadPlayerCollection()
    {
        // The running step belongs to the records about to be replaced, so it is stopped before
        // they are reloaded.
        StopStep();
        base.ReloadPlayerCollection();
    }

    /// <summary>Waits for the tutorials that have not opened yet, and resumes the first that is under way.</summary>
    public void InitTutorials()
    {
        foreach (var row in _tutorialData.GetAllUnlockCondition())
        {
            // The record is created even while its tutorial is closed, which fixes its place in
            // the order of precedence.
            if (GetOrCreateRecord(row.tutorialFeatureType).TutorialState == TutorialState.not_open)
            {
                UnlockerService.Instance.RegisterUnlocker(
                    UnlockerRegister.tutorial_unlocker, (int)row.tutorialFeatureType, row.conditions, OnTutorialUnlocked);
            }
        }

        CheckActiveTutorialToExecute();
    }

    /// <summary>
    /// Stays true after the main sub-step of the last step, until the remaining sub-steps are
    /// finished too.
    /// </summary>
    public bool IsInAnyTutorial() => _tutorialStepUpdater is not null;

    public bool IsTutorialTypeFinish(TutorialFeatureType tutorial) =>
        Collection.GetPlayerTutorial(tutorial) is { TutorialState: TutorialState.done };

    public void OnFirstTimeShowExtraMonsterAds() =>
        SetOnce(FirstTimeShowExtraMonsterAds, () => Collection.FirstTimeShowExtraMonsterAds = true);

    public void OnFirstTimeShowBallAds() => SetOnce(FirstTimeShowBallAds, () => Collection.FirstTimeShowBallAds = true);

    public void OnFirstTimeShowDiary() => SetOnce(FirstTimeShowDiary, () => Collection.FirstTimeShowDiary = true);

    public void OnFirstTimeShowPiggyBank() => SetOnce(FirstTimeShowPiggyBank, () => Collection.FirstTimeShowPiggyBank = true);

    /// <summary>
    /// Saves on the first call and does nothing on later ones.
    /// </summary>
    private void SetOnce(bool isSet, Action set)
    {
        if (isSet)
            return;
        set();
        SavePlayerCollection();
    }

    private PlayerTutorial GetOrCreateRecord(TutorialFeatureType tutorial) =>
        Collection.GetPlayerTutorial(tutorial)
        ?? (Collection.Tutorials[tutorial] = new PlayerTutorial { TutorialFeatureType = tutorial });

    private void OnTutorialUnlocked(UnlockerHolder holder)
    {
        // The number is the one that InitTutorials registered, cast back to its tutorial.
        GetOrCreateRecord((TutorialFeatureType)holder.UnlockInfoInt).ToTutorialState(TutorialState.doing);
        SavePlayerCollection();
        CheckActiveTutorialToExecute();
    }

    private void CheckActiveTutorialToExecute()
    {
        // The earliest created record wins, so a tutorial that has just opened can replace the
        // running step of a later one.
        if (Collection.Tutorials.Values.FirstOrDefault(record => record.TutorialState == TutorialState.doing) is { } first)
            UpdateTutorialUpdater(first);
    }

    private void UpdateTutorialUpdater(PlayerTutorial record)
    {
        var tutorial = record.TutorialFeatureType;
        if (!_tutorialData.TryGetTutorialOfStep(tutorial, record.Step, out var row))
        {
            // A step id without a row is skipped as if completed. With steps 1 and 3 and a record
            // at 2, the first call moves it to 3 and the second starts that step.
            OnFinishMainSaveStep(tutorial);
            OnCompleteStep(tutorial);
            return;
        }

        // Held before it starts: a step that is complete already is replaced from within its own start.
        StopStep();
        _tutorialStepUpdater = new TutorialStepUpdater();
        _tutorialStepUpdater.InitData(row, tutorial, record.Step);
    }

    private void OnFinishMainSaveStep(TutorialFeatureType tutorial)
    {
        // A repeated message cannot advance a tutorial that is already done.
        if (FindRecordWithSteps(tutorial) is not { TutorialState: TutorialState.doing } record)
            return;
        record.Step++;
        // With a last step of 3, finishing it moves Step from 3 to 4, and the tutorial is done.
        if (IsPastLastStep(record))
            record.ToTutorialState(TutorialState.done);
        SavePlayerCollection();
    }

    private void OnCompleteStep(TutorialFeatureType tutorial)
    {
        if (FindRecordWithSteps(tutorial) is not { } record)
            return;
        // No other tutorial may be waiting to replace the updater, so it is cleared here and
        // IsInAnyTutorial can turn false.
        if (IsPastLastStep(record))
            StopStep();
        SavePlayerCollection();
        // Step was advanced by the main sub-step, so this starts the next step and not the same
        // one again.
        if (record.TutorialState == TutorialState.doing)
            UpdateTutorialUpdater(record);
        else
            CheckActiveTutorialToExecute();
    }

    /// <summary>
    /// Gives none for a tutorial without steps, so its record is left as it is.
    /// </summary>
    private PlayerTutorial? FindRecordWithSteps(TutorialFeatureType tutorial) =>
        _tutorialData.GetLastStepOfTutorial(tutorial) == TutorialConstant.NOT_HAVE_DATA_STEP
            ? null
            : Collection.GetPlayerTutorial(tutorial);

    private bool IsPastLastStep(PlayerTutorial record) =>
        record.Step > _tutorialData.GetLastStepOfTutorial(record.TutorialFeatureType);

    /// <summary>
    /// Clearing the field as well lets this be called again when no step is running.
    /// </summary>
    private void StopStep()
    {
        _tutorialStepUpdater?.Dispose();
        _tutorialStepUpdater = null;
    }
}
