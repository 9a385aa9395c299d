namespace Wildmarch.Engine.World;

/// <summary>A behaviour that hears, while it runs, of the contacts of the triggers on its own object.</summary>
public interface IContactListener
{
    /// <summary>Called once, in the physics step in which the two begin to touch.</summary>
    void OnContactEnter(Trigger other);
}
