using Character;

namespace Gameplay;

/// <summary>A gate that makes copies of every bullet that passes through it.</summary>
public sealed class ProjectileMultiplyObj : GameplayObjectBase, IDamageable, IInteractableBullet
{
    private const float _spawnRadius = 2;
    private const float COPY_LEAD = 0.5f;
    private const int DELAY_FRAMES_BELOW = 15;

    public required WorldLabel valueTxt;

    private readonly List<PendingCopy> _pending = [];

    /// <summary>
    /// Copies start inside the gate and would multiply without end, so each is known by the life in which it was made.
    /// </summary>
    private readonly Dictionary<Bullet, int> _copies = [];

    public override void InitData(GameplayObjectSpawnCsv spawnData, float leftX, float rightX)
    {
        CanMove = false;
        base.InitData(spawnData, leftX, rightX);
        valueTxt.Text = $"x{spawnData.extraValue:G7}";
    }

    public bool TakeDamage(DamageTransfer damageTransfer) =>
        damageTransfer.sourceDamage is null || OnTakeDamageUpdateLockNumber();

    public void Interact(Bullet bullet)
    {
        var life = bullet.Object.Life;
        if (IsOnLock() || (_copies.TryGetValue(bullet, out var copiedLife) && copiedLife == life))
            return;

        for (var i = 0; i < SpawnData.extraValue; i++)
        {
            var scatter = Rng.InsideUnitSphere * _spawnRadius;
            var position = bullet.Transform.Position + new Vector3(scatter.X, Math.Abs(scatter.Y), COPY_LEAD);
            _pending.Add(new PendingCopy(bullet, life, position, GameTime.Frame + Rng.Range(0, DELAY_FRAMES_BELOW)));
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var (source, life, position, frame) = _pending[i];
            if (frame > GameTime.Frame)
                continue;
            _pending.RemoveAt(i);
            if (source.Object.IsActive && source.Object.Life == life && source.Clone(position) is { } copy)
                _copies[copy] = copy.Object.Life;
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _pending.Clear();
    }

    /// <summary>A bullet that has passed the gate and is still to be copied.</summary>
    private readonly record struct PendingCopy(Bullet Source, int Life, Vector3 Position, long Frame);
}
