namespace Singletons;

/// <summary>Where the one instance of a type is kept for the length of a launch.</summary>
internal sealed class Slot<T> where T : class
{
    public static readonly PerLaunch<Slot<T>> Current = new(() => new Slot<T>());

    public T? s_instance;
}
