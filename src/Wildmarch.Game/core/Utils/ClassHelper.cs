namespace Utils;

/// <summary>Finds the members of a family of classes, so that adding a kind needs no list to be kept.</summary>
public static class ClassHelper
{
    /// <summary>One new instance of every concrete subclass of <typeparamref name="T"/> in its assembly.</summary>
    public static List<T> GetClassesOfType<T>() where T : class =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsSubclassOf(typeof(T)))
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    public static IEnumerable<Type> GetAllTypesThatImplementInterface<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => !type.IsInterface && type.IsAssignableTo(typeof(T)));
}
