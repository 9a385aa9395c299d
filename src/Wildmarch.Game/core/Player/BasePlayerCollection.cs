namespace Player;

/// <summary>The base of every saved record of the player.</summary>
public abstract class BasePlayerCollection
{
    /// <summary>Empty until it has been synchronised with an account.</summary>
    public string PlayerId { get; set; } = "";
}
