using Character;

namespace Gameplay;

/// <summary>The end of a level: it swallows bullets, and the first fighter to reach it wins the run.</summary>
public sealed class WinGate : GameplayObjectBase, IDamageable, IInteractable
{
    private bool _isReached;

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        base.InitData(spawnData, leftX, rightX);
        _isReached = false;
    }

    public bool TakeDamage(DamageTransfer damageTransfer) => true;

    public void Interact(CharacterBridge characterBridge)
    {
        if (_isReached)
            return;
        _isReached = true;
        this.Pub(MessageId.reach_win_gate);
    }
}
