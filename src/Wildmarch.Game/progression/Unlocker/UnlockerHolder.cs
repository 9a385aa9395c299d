/*
 * Builds an Unlocker for each condition of a set, starts them and tells the owner when the last
 * one finishes. InitData stores the key and the callback, then RegisterConditions fills the list
 * and starts its members. Each finish comes back through OnUnlockerFinish, at once during the
 * start or later from a message.
 */
namespace Unlocker;

/// <summary>
/// The conditions registered under one key. Calls back once, when each of them has held; never when there are none.
/// </summary>
public sealed class UnlockerHolder : IDisposable
{
    private readonly List<Unlocker> _activeUnlockerList = [];
    private Action<UnlockerHolder>? _onAllUnlockerFinished;

    public int UnlockInfoInt { get; private set; }
    public string UnlockInfoString { get; private set; } = "";

    public void InitData(int unlockInfo, IEnumerable<UnlockerConditionCsv> conditionsData, Action<UnlockerHolder> onUnlocked)
    {
        (UnlockInfoInt, _onAllUnlockerFinished) = (unlockInfo, onUnlocked);
        RegisterConditions(conditionsData);
    }

    public void InitData(string unlockInfo, IEnumerable<UnlockerConditionCsv> conditionsData, Action<UnlockerHolder> onUnlocked)
    {
        (UnlockInfoString, _onAllUnlockerFinished) = (unlockInfo, onUnlocked);
        RegisterConditions(conditionsData);
    }

    public void Dispose()
    {
        foreach (var unlocker in _activeUnlockerList)
            unlocker.Dispose();
        _activeUnlockerList.Clear();
    }

    private void RegisterConditions(IEnumerable<UnlockerConditionCsv> conditionsData)
    {
        // Drops the conditions of an earlier InitData, so that they cannot count towards the new
        // set.
        Dispose();
        foreach (var condition in conditionsData)
        {
            if (UnlockerHelper.CreateAndGetUnlocker(condition.unlockerType) is not { } unlocker)
                continue;
            unlocker.InitData(condition.targetId, condition.targetValue, OnUnlockerFinish);
            _activeUnlockerList.Add(unlocker);
        }

        // Waits until the list is complete: if the first of two conditions already holds, the
        // unfinished second one keeps the holder from reporting too early.
        StartUnlockerHolder();
    }

    private void StartUnlockerHolder()
    {
        // By index, as the list is emptied when the holder completes during its start.
        for (var i = 0; i < _activeUnlockerList.Count; i++)
            _activeUnlockerList[i].OnStart();
    }

    private void OnUnlockerFinish(Unlocker unlocker)
    {
        // A finished condition stops listening but stays in the list, where its IsFinished still
        // counts.
        unlocker.Dispose();
        if (!_activeUnlockerList.TrueForAll(other => other.IsFinished))
            return;
        _onAllUnlockerFinished?.Invoke(this);
        Dispose();
    }
}
