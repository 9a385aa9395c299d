using Character;
using Gameplay;

namespace Wildmarch.Playtest;

/// <summary>Steers the group through a run with one finger, no faster and no more often than a person could.</summary>
public sealed class Pilot(GameDriver game, Func<float> chooseX)
{
    private const int FramesBetweenChoices = 6;

    /// <summary>Track units a second.</summary>
    private const float SteeringSpeed = 16;

    /// <summary>How far the finger may stray from its resting point before it is lifted and set down there again.</summary>
    private const float FingerReach = 450;

    private static readonly Vector2 s_rest = new(Display.Width / 2, Display.Height / 3);

    private float _targetX;
    private int _frame;

    /// <summary>Plays on until the condition holds, and lifts the finger.</summary>
    public void FlyUntil(Func<bool> isDone, float timeout)
    {
        game.Press(s_rest);
        game.RunUntil(() => isDone() || Steer(), timeout, "the run to end");
        game.Release();
    }

    public void FlyFor(float seconds)
    {
        var end = game.SecondsPlayed + seconds;
        FlyUntil(() => game.SecondsPlayed >= end, seconds + 1);
    }

    private bool Steer()
    {
        if (_frame++ % FramesBetweenChoices == 0)
            _targetX = chooseX();
        const float longestStep = SteeringSpeed * GameDriver.FrameTime;
        var groupX = ManagerModeBase.instance!.characterGroup.Transform.Position.X;
        var step = Math.Clamp(_targetX - groupX, -longestStep, longestStep);
        var finger = game.Host.Input.Position + new Vector2(step / CharacterGroup.DRAG_REACH * Display.Width, 0);
        if (Math.Abs(finger.X - s_rest.X) < FingerReach)
        {
            game.Host.Input.Move(finger);
        }
        else
        {
            game.Release();
            game.Press(s_rest);
        }

        return false;
    }
}
