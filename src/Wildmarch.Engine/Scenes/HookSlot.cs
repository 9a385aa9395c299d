using System.Reflection;

namespace Wildmarch.Engine.Scenes;

/// <summary>Where a running behaviour stands in the list of one hook, so that it can leave without a search.</summary>
internal struct HookSlot(FrameHook hook)
{
    public const int Absent = -1;

    private static readonly Dictionary<Type, HookSlot[]> s_overridden = [];

    public readonly FrameHook Hook = hook;
    public int Index = Absent;

    /// <summary>A fresh slot for each hook that the type overrides.</summary>
    public static HookSlot[] For(Type type)
    {
        if (!s_overridden.TryGetValue(type, out var slots))
        {
            slots = [.. Enum.GetValues<FrameHook>().Where(hook => Overrides(type, hook)).Select(hook => new HookSlot(hook))];
            s_overridden[type] = slots;
        }

        return slots.Length == 0 ? slots : [.. slots];
    }

    private static bool Overrides(Type type, FrameHook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);
}
