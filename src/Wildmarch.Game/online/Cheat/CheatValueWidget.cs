namespace Cheat;

/// <summary>A field for a whole number, and the button that applies it.</summary>
public abstract class CheatValueWidget : CheatWidget
{
    public required TextInput valueInput;
    public required Button setBtn;

    protected abstract void Apply(int value);

    protected override void OnCreate() => setBtn.Clicked += OnClickSet;

    private void OnClickSet() => WithInteger(valueInput, Apply);
}
