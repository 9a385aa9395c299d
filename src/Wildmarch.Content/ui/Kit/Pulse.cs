namespace Wildmarch.Content;

/// <summary>Lets its object swell and shrink, also while the game is paused.</summary>
public sealed class Pulse(float amount = 0.04f, float period = 1.4f) : Behaviour
{
    protected override void OnUpdate() =>
        Transform.LocalScale = new Vector3(1 + amount * (float)Math.Sin(GameTime.UnscaledNow * Math.Tau / period));
}
