namespace Gameplay;

/// <summary>Which trigger volumes of the battle meet.</summary>
public static class ContactLayers
{
    public static readonly ContactLayer Fighter = new();

    /// <summary>The bullets of the fighters and of the ball.</summary>
    public static readonly ContactLayer Shot = new();

    /// <summary>The towers' bullets.</summary>
    public static readonly ContactLayer EnemyShot = new(Fighter);

    /// <summary>Level objects that are shot at as well as touched.</summary>
    public static readonly ContactLayer Target = new(Fighter, Shot);

    /// <summary>Level objects that bullets pass: saws, pick-ups and lines.</summary>
    public static readonly ContactLayer TouchOnly = new(Fighter);
}
