namespace Wildmarch.Engine.World;

/// <summary>A behaviour that hears, while it runs, of the contacts of the triggers on its own object.</summary>
public interface IContactListener
{
    void OnContactEnter(Trigger other);

    /// <summary>Called in each later physics step for as long as the contact lasts.</summary>
    void OnContactStay(Trigger other)
    {
    }

    /// <summary>Called when the two have moved apart; not when one of them is switched off.</summary>
    void OnContactExit(Trigger other)
    {
    }
}
