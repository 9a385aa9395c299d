namespace Unlocker;

/// <summary>Watches sets of conditions for other features. Nothing is saved: they register again at every start.</summary>
public sealed class UnlockerService
{
    private readonly Dictionary<UnlockerRegister, Dictionary<int, UnlockerHolder>> _allRegistersInt = [];
    private readonly Dictionary<UnlockerRegister, Dictionary<string, UnlockerHolder>> _allRegistersString = [];

    public static UnlockerService Instance => Singleton.Of<UnlockerService>();

    /// <summary>
    /// Replaces any earlier registration of the key. When all conditions hold already, it calls back before it returns.
    /// </summary>
    public void RegisterUnlocker(
        UnlockerRegister register, int unlockInfo, IEnumerable<UnlockerConditionCsv> conditionsData,
        Action<UnlockerHolder> onUnlockedAction) =>
        NewHolder(_allRegistersInt, register, unlockInfo).InitData(unlockInfo, conditionsData, onUnlockedAction);

    /// <summary>The same under a text key.</summary>
    public void RegisterUnlocker(
        UnlockerRegister register, string unlockInfo, IEnumerable<UnlockerConditionCsv> conditionsData,
        Action<UnlockerHolder> onUnlockedAction) =>
        NewHolder(_allRegistersString, register, unlockInfo).InitData(unlockInfo, conditionsData, onUnlockedAction);

    public void RemoveRegisterInt(UnlockerRegister register) => Remove(_allRegistersInt, register);

    public void RemoveRegisterString(UnlockerRegister register) => Remove(_allRegistersString, register);

    private static UnlockerHolder NewHolder<TKey>(
        Dictionary<UnlockerRegister, Dictionary<TKey, UnlockerHolder>> registers, UnlockerRegister register,
        TKey key) where TKey : notnull
    {
        if (!registers.TryGetValue(register, out var holders))
            registers[register] = holders = [];
        holders.GetValueOrDefault(key)?.Dispose();
        return holders[key] = new UnlockerHolder();
    }

    private static void Remove<TKey>(
        Dictionary<UnlockerRegister, Dictionary<TKey, UnlockerHolder>> registers, UnlockerRegister register)
        where TKey : notnull
    {
        if (!registers.Remove(register, out var holders))
            return;
        foreach (var holder in holders.Values)
            holder.Dispose();
    }
}
