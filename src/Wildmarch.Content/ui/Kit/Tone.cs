namespace Wildmarch.Content;

/// <summary>The colours of buttons, bars and tiles.</summary>
public enum Tone
{
    /// <summary>Go.</summary>
    Green,

    /// <summary>An advertisement, or the second choice.</summary>
    Blue,

    /// <summary>The best choice, or the selected one.</summary>
    Gold,

    /// <summary>Close, or danger.</summary>
    Red,

    /// <summary>Titles.</summary>
    Purple,

    /// <summary>Disabled.</summary>
    Grey,
}
