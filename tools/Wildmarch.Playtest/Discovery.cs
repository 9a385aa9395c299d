namespace Wildmarch.Playtest;

/// <summary>Finds the verbs and shot sets of this tool, so that adding one takes a single file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
