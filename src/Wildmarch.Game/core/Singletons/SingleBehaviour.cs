namespace Singletons;

/// <summary>One behaviour per type: the one in the scene, or else a new one on an object of its own.</summary>
public static class SingleBehaviour
{
    /// <summary>Whether the instance outlives a change of scene.</summary>
    public enum Lifetime
    {
        Default = 0,
        SingleScene = 1,
        EveryScenes = 2,
    }

    public static T Of<T>(Lifetime lifetime = Lifetime.EveryScenes) where T : Behaviour
    {
        var slot = Slot<T>.Current.Value;
        if (slot.s_instance is { IsDestroyed: false } living)
            return living;

        // Stored before its object joins a scene, so that its own creation hook can ask for it.
        var instance = slot.s_instance = Scene.Find<T>() ?? new SceneObject("").Add(Activator.CreateInstance<T>());
        instance.Object.Name = $"[Singleton] {typeof(T).Name}";
        if (lifetime == Lifetime.EveryScenes)
            Scene.Keep(instance.Object);
        else if (instance.Transform.Parent is null)
            instance.Transform.SetParent(null);
        return instance;
    }
}
