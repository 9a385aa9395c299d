/*
 * Turns shots into a higher clone level until a fighter's touch ends the object. Each enabling
 * starts it at level 1 with one place; damage then fills a bar, and a full bar starts the next
 * level through StartLevel, which also refreshes the clones on show. The number of places arrives
 * separately, by message, and picks one of five layouts. A touch publishes both number and level
 * for the spawning of the real fighters.
 */
using Character;

namespace Gameplay;

/// <summary>
/// Offers clones to the fighter that walks into it. Shots raise their level; the mine meter raises their number.
/// </summary>
public sealed class CloneHolder : GameplayObjectBase, IDamageable, IInteractable
{
    public required List<CloneHolderHolder> oneCloneHolder, twoCloneHolder, threeCloneHolder, fourCloneHolder, fiveCloneHolder;
    public required SceneObject oneHolder, twoHolder, threeHolder, fourHolder, fiveHolder;
    public required WorldSprite fillAmount;
    public required WorldLabel levelTxt;

    private int _characterId;
    private int _level;
    private int _holderNumber;
    private BigNumber _damageToNextLevel = BigNumber.One;
    private BigNumber _currentDamageTaken;

    public bool TakeDamage(DamageTransfer damageTransfer)
    {
        PlayImpactSound();
        // A hit without source damage changes nothing, and a locked holder spends the hit on its
        // lock, so neither fills the bar.
        if (damageTransfer.sourceDamage is null || OnTakeDamageUpdateLockNumber())
            return true;

        _currentDamageTaken += damageTransfer.damage;
        // One hit raises the level by one at most, and the surplus is lost: with 100 needed and 90
        // taken, a hit of 50 starts the next level at 0.
        if (_currentDamageTaken >= _damageToNextLevel)
            StartLevel(_level + 1);
        ShowBar();
        Punch();
        return true;
    }

    public void Interact(CharacterBridge characterBridge)
    {
        if (PushBackFromLock())
            return;
        // A holder still locked at a later touch is removed without giving clones.
        if (!IsOnLock())
            this.Pub(MessageId.clone_holder_spawn, new CloneHolderMessage(_holderNumber, _level));
        Remove();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Sub(MessageId.clone_holder_gameplay_update, (int places) =>
        {
            _holderNumber = places;
            if (IsRunning)
                ReloadClones();
        });
    }

    protected override void OnEnable()
    {
        _characterId = Progress.FullLevel;
        _holderNumber = 1;
        StartLevel(1);
        ShowBar();
    }

    private void StartLevel(int level)
    {
        _level = level;
        // The clones are set up from _level, so it must be assigned before this call.
        ReloadClones();
        var config = LoadResourceService.LoadCsv<GameplayConfigData>();
        var need = config.GetCloneHolderConfig(level).GetNextLevelCloneLevelNeed(_characterId);
        _damageToNextLevel = config.GetCloneHolderValueCalculated(_characterId, need);
        _currentDamageTaken = BigNumber.Zero;
        levelTxt.Text = LocalizeService.Numbered(LocalizeConstant.LEVEL, level);
    }

    private void ReloadClones()
    {
        LoadLayout(1, oneHolder, oneCloneHolder);
        LoadLayout(2, twoHolder, twoCloneHolder);
        LoadLayout(3, threeHolder, threeCloneHolder);
        LoadLayout(4, fourHolder, fourCloneHolder);
        LoadLayout(5, fiveHolder, fiveCloneHolder);
    }

    private void LoadLayout(int number, SceneObject layout, List<CloneHolderHolder> places)
    {
        layout.SetActive(number == _holderNumber);
        // Only the layout on show is filled; a hidden one gets its clones when the number of
        // places selects it.
        if (number != _holderNumber)
            return;
        foreach (var place in places)
            place.InitData(_characterId, _level);
    }

    private void ShowBar() => fillAmount.FillAmount = _currentDamageTaken / _damageToNextLevel;
}
