namespace Wildmarch.Content;

/// <summary>Turns its object steadily, also while the game is paused.</summary>
public sealed class Spin(float degreesPerSecond = -14) : Behaviour
{
    protected override void OnUpdate() =>
        Transform.LocalAngles = new Vector3(0, 0, (float)(GameTime.UnscaledNow * degreesPerSecond % 360));
}
