namespace Character;

/// <summary>A tower's shot at the group; it shows no number.</summary>
public sealed class BulletLinearTower : BulletLinear
{
    protected override void ShowDamageText() { }
}
