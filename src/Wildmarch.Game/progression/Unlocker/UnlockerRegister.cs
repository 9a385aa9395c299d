namespace Unlocker;

/// <summary>The features that wait for conditions; each has keys of its own.</summary>
public enum UnlockerRegister
{
    tutorial_unlocker = 1,
    shop_unlocker = 2,
}
