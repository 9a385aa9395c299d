using Character;

namespace Gameplay;

/// <summary>The one manager of a battle scene. It builds its level on its first frame.</summary>
public abstract class ManagerModeBase : Behaviour
{
    private static readonly PerLaunch<ManagerModeBase?> s_instance = new(() => null);

    /// <summary>The living fighters by instance id, in the order they joined.</summary>
    public readonly OrderedDictionary<int, CharacterBridge> aliveAllies = [];

    public required CharacterGroup characterGroup;

    /// <summary>
    /// The manager created last. From the end of its scene until the next one is created, it is a destroyed one.
    /// </summary>
    public static ManagerModeBase? instance => s_instance.Value;

    public abstract GameplayMode GameplayMode { get; }
    public MapType MapType { get; protected set; }

    protected abstract void OnOpenMode();

    protected abstract void OnCloseMode();

    protected override void OnCreate() => s_instance.Value = this;

    protected sealed override void OnFirstFrame() => OnOpenMode();
}
