namespace Collectible;

/// <summary>Sets how many of the held chests are to be opened.</summary>
public sealed class ChestCounter : UiBehaviour
{
    private const int MIN_NUMBER = 1;

    public required Label selectNumberTxt;
    public required Button incrementBtn;
    public required Button decrementBtn;
    public required Button maxBtn;
    public required Button minBtn;

    private int _selectingNumber = MIN_NUMBER;
    private int _held;

    public int Number => _selectingNumber;

    /// <summary>The chosen number stays as it is, even when fewer are held by now.</summary>
    public void ShowHeld(int held)
    {
        _held = held;
        Choose(_selectingNumber);
    }

    protected override void OnCreate()
    {
        incrementBtn.Clicked += OnClickIncrement;
        decrementBtn.Clicked += OnClickDecrement;
        maxBtn.Clicked += OnClickMax;
        minBtn.Clicked += OnClickMin;
    }

    private void OnClickIncrement() => Choose(Math.Min(_selectingNumber + 1, _held));

    private void OnClickDecrement() => Choose(Math.Max(MIN_NUMBER, _selectingNumber - 1));

    private void OnClickMax() => Choose(_held);

    private void OnClickMin() => Choose(MIN_NUMBER);

    private void Choose(int number)
    {
        _selectingNumber = number;
        selectNumberTxt.Text = $"{number}/{_held}";
    }
}
