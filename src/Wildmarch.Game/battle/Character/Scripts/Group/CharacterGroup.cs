namespace Character;

/// <summary>What the player steers: a formation of slots that advances along the track and carries the fighters.</summary>
public class CharacterGroup : Behaviour
{
    public const float VERTICAL_MOVE_SPEED = 6f;
    public const float HORIZONTAL_MOVE_SPEED = 1500f;

    /// <summary>
    /// How far a drag over the whole play area moves the group. The steering speed was tuned at 60 frames a second; a drag counts
    /// the same in a longer or shorter frame.
    /// </summary>
    public const float DRAG_REACH = HORIZONTAL_MOVE_SPEED / 60;

    private const float PUSH_BACK_SECONDS = 0.5f;
    private const float PUSH_BACK_SPEED_FACTOR = 3f;
    private const float SORT_DELAY_SECONDS = 2f;
    private const int MOST_CHARACTERS_TO_SORT = 5;

    public required List<CharacterSpawn> characterSpawns;
    public required Transform leftMap;
    public required Transform rightMap;
    public ParticleEmitter? vfxBuff;
    public ParticleEmitter? vfxBuffRed;

    private CharacterSpawn[] _characterSpawns = [];
    private Vector3 _horizontalDirection;
    private Vector3 _verticalDirection;
    private bool _onPushBack;
    private float _pushBackTimer;
    private bool _gameplayStart;
    private CharacterSpawn? _maxLeftCharacter;
    private CharacterSpawn? _maxRightCharacter;
    private CharacterSpawn? _maxTopCharacter;
    private float _currentMaxLeftX;
    private float _currentMaxRightX;
    private CancellationTokenSource? _sortToken;
    private Vector2 touchStartPosition;
    private bool isTouching;
    private Vector2 _lastPointerPosition;

    private IEnumerable<CharacterSpawn> OccupiedSpawns => _characterSpawns.Where(spawn => spawn.character is not null);

    /// <summary>Places the opening fighters; those for which there is no slot stay unplaced.</summary>
    public void InitData(List<CharacterBridge> characterBridges)
    {
        foreach (var character in characterBridges)
            FirstEmptySpawn()?.ApplyCharacter(character);
        LoadMaxLeftRightCharacter();
    }

    public void AddMoreCharacters(List<CharacterBridge> characterBridges, bool showVfx)
    {
        foreach (var character in characterBridges)
        {
            FirstEmptySpawn()?.ApplyCharacter(character);
            TellRunState(character, _gameplayStart);
        }

        LoadMaxLeftRightCharacter();
        if (!showVfx)
            return;
        SoundService.Instance.PlaySound(SoundType.sound_buff);
        PlayVfxBuff();
    }

    public int NumberCharactersCanAdd() => _characterSpawns.Length - GetLiveCharacterNumber();

    public int GetCurrentCharacterNumber() => GetLiveCharacterNumber();

    /// <summary>Where the front of the group is.</summary>
    public float GetMaxTopCharacterPositionZ() => (_maxTopCharacter?.Transform ?? Transform).Position.Z;

    public void PlayVfxBuff() => vfxBuff?.Play();

    public void PlayVfxBuffRed() => vfxBuffRed?.Play();

    protected override void OnCreate()
    {
        this.Sub(MessageId.gameplay_start, OnGameplayStart);
        this.Sub(MessageId.gameplay_finish, OnGameplayFinish);
        this.Sub(MessageId.character_die, (int instanceId) => OnCharacterDie(instanceId).Forget());
        this.Sub(MessageId.push_back_character, OnPushBack);
        this.Sub(MessageId.campaign_upgrade_success, PlayVfxBuff);
        this.Sub(MessageId.dungeon_wall_interact, (bool helped) => (helped ? vfxBuff : vfxBuffRed)?.Play());
        _characterSpawns = [.. characterSpawns.GroupBy(spawn => spawn.id).Select(same => same.Last()).OrderBy(spawn => spawn.id)];
    }

    // After the updates and before the camera's late update, so the frame that brings a drag also shows it.
    protected override void OnAnimate()
    {
        if (!_gameplayStart)
            return;
        var dt = GameTime.Delta;
        CalculateHorizontalMovement();
        if (dt <= 0)
            return;

        var position = Transform.Position;
        var x = position.X + _horizontalDirection.X * DRAG_REACH;
        Transform.Position = position with { X = x < _currentMaxLeftX ? _currentMaxLeftX : Math.Min(x, _currentMaxRightX) };

        var speed = CalculatePushBack(dt) ? VERTICAL_MOVE_SPEED * PUSH_BACK_SPEED_FACTOR : VERTICAL_MOVE_SPEED;
        MoveZ(position.Z + dt * _verticalDirection.Z * speed, dt);
    }

    /// <summary>Takes the group to where it should be at the end of a frame of <paramref name="dt"/> seconds.</summary>
    protected virtual void MoveZ(float zTarget, float dt) => Transform.Position = Transform.Position with { Z = zTarget };

    protected virtual void OnPushBack()
    {
        _onPushBack = true;
        _pushBackTimer = PUSH_BACK_SECONDS;
        _verticalDirection = -Vector3.UnitZ;
    }

    protected virtual void CheckToSortCharacters()
    {
        if (GetLiveCharacterNumber() <= MOST_CHARACTERS_TO_SORT)
            SortCharacters();
    }

    /// <summary>Fills the gaps among the lowest slots with the fighters of the highest.</summary>
    protected void SortCharacters()
    {
        foreach (var gap in _characterSpawns.Take(GetLiveCharacterNumber()).Where(spawn => spawn.character is null))
        {
            if (OccupiedSpawns.Last() is not { character: { } character } last)
                continue;
            last.RemoveCharacter();
            gap.ApplyCharacter(character, instantUpdate: false);
        }

        LoadMaxLeftRightCharacter();
    }

    protected int GetLiveCharacterNumber() => _characterSpawns.Count(spawn => spawn.character is not null);

    /// <summary>
    /// Finds the outermost fighters, and from them how far the group's centre may go without one leaving the track.
    /// </summary>
    protected void LoadMaxLeftRightCharacter()
    {
        var centre = Transform.Position;
        var (left, right, front) = (centre.X, centre.X, centre.Z);
        (_maxLeftCharacter, _maxRightCharacter, _maxTopCharacter) = (null, null, null);
        foreach (var spawn in OccupiedSpawns)
        {
            var position = spawn.Transform.Position;
            _maxTopCharacter ??= spawn;
            if (position.X <= left)
                (_maxLeftCharacter, left) = (spawn, position.X);
            if (position.X >= right)
                (_maxRightCharacter, right) = (spawn, position.X);
            if (position.Z > front)
                (_maxTopCharacter, front) = (spawn, position.Z);
        }

        (_currentMaxLeftX, _currentMaxRightX) = (leftMap.Position.X, rightMap.Position.X);
        if (_characterSpawns.Length < 2)
            return;
        _currentMaxLeftX += centre.X - left;
        _currentMaxRightX -= right - centre.X;
    }

    /// <summary>
    /// The steering input of a held mouse button: the pointer's travel since the last call, as a share of the width.
    /// </summary>
    protected float GetXMouse()
    {
        var (before, now) = (_lastPointerPosition, GameHost.Current.Input.Position);
        _lastPointerPosition = now;
        return Touch.First is { Phase: TouchPhase.Moved } ? (now.X - before.X) / Display.Width : 0;
    }

    private static void TellRunState(CharacterBridge character, bool isRunning)
    {
        if (isRunning)
            character.CharacterBehaviour.OnGameplayStart();
        else
            character.CharacterBehaviour.OnGameplayEnd();
    }

    private CharacterSpawn? FirstEmptySpawn() => Array.Find(_characterSpawns, spawn => spawn.character is null);

    private void OnGameplayStart() => SetRunning(true);

    private void OnGameplayFinish() => SetRunning(false);

    private void SetRunning(bool isRunning)
    {
        _verticalDirection = isRunning ? Vector3.UnitZ : Vector3.Zero;
        foreach (var spawn in _characterSpawns)
        {
            if (spawn.character is { } character)
                TellRunState(character, isRunning);
        }

        _gameplayStart = isRunning;
    }

    private async GameTask OnCharacterDie(int instanceId)
    {
        foreach (var spawn in _characterSpawns)
        {
            if (spawn.character?.InstanceId == instanceId)
                spawn.RemoveCharacter();
        }

        LoadMaxLeftRightCharacter();
        _sortToken?.Cancel();
        _sortToken = new CancellationTokenSource();
        await Wait.Seconds(this, SORT_DELAY_SECONDS, _sortToken.Token);
        CheckToSortCharacters();
        LoadMaxLeftRightCharacter();
    }

    private void CalculateHorizontalMovement()
    {
        var input = GetXMobile();
        var isBlocked = input > 0 ? XOf(_maxRightCharacter) >= rightMap.Position.X : XOf(_maxLeftCharacter) <= leftMap.Position.X;
        _horizontalDirection.X = isBlocked ? 0 : input;
    }

    private float XOf(CharacterSpawn? spawn) => (spawn?.character is null ? Transform : spawn.Transform).Position.X;

    /// <summary>The finger's travel since the last frame, as a share of the play area's width.</summary>
    private float GetXMobile()
    {
        if (Touch.First is not { } touch)
            return 0;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            isTouching = touch.Phase == TouchPhase.Began;
        var travel = touch.Phase == TouchPhase.Moved && isTouching ? touch.Position.X - touchStartPosition.X : 0;
        touchStartPosition = touch.Position;
        return travel / Display.Width;
    }

    /// <summary>Counts a push-back down; true while it lasts.</summary>
    private bool CalculatePushBack(float dt)
    {
        if (!_onPushBack)
            return false;
        _pushBackTimer -= dt;
        if (_pushBackTimer > 0)
            return true;
        _onPushBack = false;
        _verticalDirection = Vector3.UnitZ;
        return false;
    }
}
