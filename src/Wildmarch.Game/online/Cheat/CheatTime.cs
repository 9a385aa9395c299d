namespace Cheat;

/// <summary>Moves the game's clock by so many seconds.</summary>
public sealed class CheatTime : CheatValueWidget
{
    protected override void Apply(int value) => TimeService.OnCheatTime(value);
}
