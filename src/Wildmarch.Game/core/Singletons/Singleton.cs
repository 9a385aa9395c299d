/*
 * Creates an instance on first request and returns it afterwards; both overloads share one slot,
 * so a later instantiator never runs.
 */
namespace Singletons;

/// <summary>One plain object per type and launch.</summary>
public static class Singleton
{
    public static T Of<T>() where T : class, new() => Slot<T>.Current.Value.s_instance ??= new T();

    public static T Of<T>(Func<T> instantiator) where T : class
    {
        ArgumentNullException.ThrowIfNull(instantiator);
        return Slot<T>.Current.Value.s_instance ??= instantiator();
    }
}
