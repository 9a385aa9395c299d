namespace ForceAdsSaving;

/// <summary>The savings' saved state.</summary>
public sealed class PlayerForceAdSavingCollection : BasePlayerCollection
{
    /// <summary>The claimed thresholds, in the order of their claims.</summary>
    public List<int> ListRequireClaim { get; set; } = [];
}
