namespace Utils;

/// <summary>Marks a one-off effect, whose object must also carry a sorting group and a <see cref="DespawnMe"/>.</summary>
public sealed class EffectImport : Behaviour
{
    protected override void OnCreate()
    {
        Object.Require<SortingGroup>();
        Object.Require<DespawnMe>();
    }
}
