namespace Wildmarch.Engine.Scenes;

/// <summary>A function that builds a detached tree of objects and binds its behaviours; each call makes another copy.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A copy that is in no scene yet, so none of its hooks has run.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy placed under <paramref name="parent"/>, or in the loaded scene.</summary>
    public SceneObject Create(Transform? parent = null)
    {
        var copy = build();
        copy.Transform.SetParent(parent);
        return copy;
    }
}

/// <summary>A template known by the behaviour on its root object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Behaviour
{
    /// <inheritdoc cref="Template.Create"/>
    public new T Create(Transform? parent = null) => base.Create(parent).Require<T>();
}
