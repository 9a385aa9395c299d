namespace Cheat;

/// <summary>The remote-configuration values that the developer panel has overridden for the rest of this launch.</summary>
public static class CheatOverrides
{
    private static readonly PerLaunch<Dictionary<string, int>> s_values = new(() => []);

    public static int? Find(string key) => s_values.Value.TryGetValue(key, out var value) ? value : null;

    public static void Set(string key, int value) => s_values.Value[key] = value;

    /// <summary>The override of a key, or else its remote value.</summary>
    public static int Read(string key) => Find(key) ?? int.CreateSaturating(FirebaseService.Config.GetLongValue(key));
}
