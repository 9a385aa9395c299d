namespace Campaign;

/// <summary>The mine meter, between the clone holders' present number of places and the next.</summary>
public sealed class CloneHolderUI : Behaviour
{
    public required Label currentNumberTxt;
    public required Label nextNumberTxt;
    public required Image fillHolderImg;

    public void InitData(int currentNumber, float percent)
    {
        currentNumberTxt.Text = currentNumber.ToString();
        nextNumberTxt.Text = (currentNumber + 1).ToString();
        fillHolderImg.FillAmount = percent;
    }
}
