using Gameplay;

namespace Character;

/// <summary>
/// The root of a fighter: it finds the other parts and drives their life cycle. The ball carries one without parts, as the source
/// of its shots.
/// </summary>
public class CharacterBridge : Behaviour
{
    private static readonly PerLaunch<int> s_lastInstanceId = new(() => 0);

    public InteractableDetector? interactableDetector;
    public ParticleEmitter? vfxBuff;

    private List<ICharacterBridge> _bridges = [];
    private bool _isActive;

    /// <summary>Identifies the fighter in messages and in the run manager's map of the living.</summary>
    public int InstanceId { get; } = ++s_lastInstanceId.Value;

    /// <summary>The campaign's full level, which selects the stats and the skeleton.</summary>
    public int CharacterId { get; private set; }

    public CharacterType CharacterType { get; init; }
    public int Level { get; private set; }
    public Transform myTransform => Transform;

    public CharacterStatsBridge CharacterStatsBridge => field ??= Part<CharacterStatsBridge>();
    public CharacterSpineBridge CharacterSpineBridge => field ??= Part<CharacterSpineBridge>();
    public CharacterDamageBridge CharacterDamageBridge => field ??= Part<CharacterDamageBridge>();
    public CharacterStateController CharacterStateController => field ??= Part<CharacterStateController>();
    public CharacterBehaviour CharacterBehaviour => field ??= Part<CharacterBehaviour>();
    public CharacterEffectBridge CharacterEffectBridge => field ??= Part<CharacterEffectBridge>();

    /// <param name="isActive">False for a model on display, which touches no level object.</param>
    public void InitData(int characterId, int level, bool isActive)
    {
        _isActive = isActive;
        CharacterId = characterId;
        Level = Math.Min(level, CharacterConstant.CHARACTER_LEVEL_MAX);
        ReloadData();
    }

    public void ReloadData()
    {
        foreach (var bridge in _bridges)
            bridge.InitData();
    }

    public void DeSpawnCharacter() => PoolService.Instance.DeSpawn(Object);

    public void SetImmortal(bool isImmortal) => CharacterDamageBridge.SetImmortal(isImmortal);

    /// <summary>Shows the buff effect from its beginning; the effect is switched off whenever the fighter is enabled.</summary>
    public void PlayVfxBuff()
    {
        if (vfxBuff is null)
            return;
        vfxBuff.SetActive(true);
        vfxBuff.Play();
    }

    public T? GetCharacterStatsBridge<T>() where T : CharacterStatsBridge => CharacterStatsBridge as T;

    public T? GetCharacterSpineBridge<T>() where T : CharacterSpineBridge => CharacterSpineBridge as T;

    public T? GetCharacterDamageBridge<T>() where T : CharacterDamageBridge => CharacterDamageBridge as T;

    public T? GetCharacterBehaviour<T>() where T : CharacterBehaviour => CharacterBehaviour as T;

    protected override void OnCreate()
    {
        _bridges = Object.GetAllInChildren<ICharacterBridge>();
        foreach (var bridge in _bridges)
            bridge.InitCharacterBridge(this);
        foreach (var bridge in _bridges)
            bridge.OnBridgeAwake();
        interactableDetector?.OnEnterActionEvent += OnEnterAction;
    }

    protected override void OnFirstFrame()
    {
        foreach (var bridge in _bridges)
            bridge.OnBridgeStart();
    }

    protected override void OnEnable()
    {
        foreach (var bridge in _bridges)
            bridge.OnBridgeEnable();
        vfxBuff?.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var bridge in _bridges)
            bridge.OnBridgeDisable();
    }

    private void OnEnterAction(IInteractable interactable)
    {
        if (_isActive)
            interactable.Interact(this);
    }

    private T Part<T>() where T : class =>
        this.GetComponentInBranch<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Object}' has no {typeof(T).Name}.");
}
