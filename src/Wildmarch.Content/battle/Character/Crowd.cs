using Character;

namespace Wildmarch.Content;

/// <summary>
/// Tells how large the fighters of a group are drawn: the more they are, the smaller, so that each still shows.
/// </summary>
public sealed class Crowd(CharacterGroup group) : Behaviour
{
    private const float Few = 3, Many = 28;
    private const float SmallestScale = 0.67f;

    public float FigureScale { get; private set; } = 1;

    protected override void OnUpdate()
    {
        var density = Math.Clamp((group.GetCurrentCharacterNumber() - Few) / (Many - Few), 0, 1);
        FigureScale = float.Lerp(1, SmallestScale, MathF.Sqrt(density));
    }
}
