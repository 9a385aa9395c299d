/*
 * Runs the fighter forward between gameplay start and end while it carries a number shown on a
 * label. A gate computes a new number and starts two tweens of equal length, one counting the
 * number and one swelling the label. SetNumber keeps the field and the text in step, so the finish
 * line judges the number that is on show, even in the middle of a count.
 */
using Effect;

namespace Character;

/// <summary>The gem dungeon's runner: it carries a number that gates change, and must bring enough of it to the finish.</summary>
public sealed class AllyDungeonGemBehaviour : CharacterBehaviour
{
    private const float COUNT_SECONDS = 0.5f;
    private const float SWELL_SCALE = 1.5f;

    public required WorldLabel pointNumberTxt;

    private int _pointNumber;
    private Tween _count;
    private Tween _swell;

    public override void OnBridgeEnable() => OnGameplayEnd();

    public override void InitData() { }

    public void InitData(int startPoint) => SetNumber(startPoint);

    public override void OnGameplayStart()
    {
        CharacterStatus = CharacterStatus.active;
        Actions.movement.value = Vector3.UnitZ;
    }

    public override void OnGameplayEnd()
    {
        CharacterStatus = CharacterStatus.inactive;
        Actions.movement.Reset();
    }

    /// <summary>Counts to the gate's result. A gate touched during a count starts from the number reached so far.</summary>
    public void OnContactToNumber(CalculationType calculationType, int value)
    {
        var from = _pointNumber;
        // Division drops the remainder, so 7 divided by 2 gives 3, and dividing by 0 gives 0
        // instead of throwing.
        var to = calculationType switch
        {
            CalculationType.sub => from - value,
            CalculationType.multiply => from * value,
            CalculationType.divide => value == 0 ? 0 : from / value,
            _ => from + value,
        };

        _swell.Kill();
        _swell = Tween.Sequence(this)
            .Append(pointNumberTxt.Transform.TweenScale(SWELL_SCALE, COUNT_SECONDS / 2))
            .Append(pointNumberTxt.Transform.TweenScale(1, COUNT_SECONDS / 2));
        // The old count must stop first, or both would write the number. Stopped at 15 on its way
        // to 20, a gate of +5 then counts from 15 to 20.
        _count.Kill();
        _count = Tween.Value(this, from, to, COUNT_SECONDS, number => SetNumber((int)MathF.Round(number)))
            .OnComplete(() => SetNumber(to));
    }

    public void OnReachFinishLine(int targetPoint)
    {
        if (_pointNumber < targetPoint)
            characterBridge.CharacterStatsBridge.ChangeHealthByPercent(0);
        else
            this.Pub(MessageId.dungeon_gem_finish_game);
    }

    private void SetNumber(int number)
    {
        _pointNumber = number;
        pointNumberTxt.Text = number.ToString();
    }
}
