using Wildmarch.Engine.Tasks;

namespace Wildmarch.Engine.Scenes;

/// <summary>The one loaded scene and the objects kept across scene loads.</summary>
public static class Scene
{
    /// <summary>The root of the loaded scene; as the owner of a wait or a tween, it ends them with the scene.</summary>
    public static SceneObject Current => GameHost.Current.Tree.Current;

    /// <summary>The root of all that survives scene loads; as an owner, it lasts for the whole launch.</summary>
    public static SceneObject Persistent => GameHost.Current.Tree.Persistent;

    /// <summary>
    /// Replaces the loaded scene at the start of the next frame. Of several requests in one frame the last one holds.
    /// </summary>
    public static GameTask Load(Template scene) => GameHost.Current.Tree.Load(scene);

    /// <summary>Lets an object survive scene loads.</summary>
    public static void Keep(SceneObject sceneObject)
    {
        if (!sceneObject.Transform.IsWithin(Persistent.Transform))
            sceneObject.Transform.SetParent(Persistent.Transform);
    }

    /// <summary>Searches the whole tree, so it is not for hot paths.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Persistent.GetInChildren<T>(includeInactive) ?? Current.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Persistent.GetAllInChildren<T>(includeInactive), .. Current.GetAllInChildren<T>(includeInactive)];
}
