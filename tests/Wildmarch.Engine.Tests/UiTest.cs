using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Tests;

/// <summary>A test with a canvas and a finger.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Root = Canvas.Create("canvas").Rect;
        Root.SetParent(null);
    }

    protected UiRect Root { get; }

    /// <summary>Presses and releases between two frames, as a touchpad does.</summary>
    protected void Tap(Vector2 point)
    {
        Host.Input.Press(point);
        Host.Input.Release(point);
        Step(2);
    }
}
