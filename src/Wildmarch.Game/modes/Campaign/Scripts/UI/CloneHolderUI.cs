namespace Campaign;

/// <summary>
/// The mine meter, between the clone holders' present number of places and the next; at the largest number there is no next.
/// </summary>
public sealed class CloneHolderUI : Behaviour
{
    public required Label currentNumberTxt;
    public required Label nextNumberTxt;
    public required Image fillHolderImg;

    public void InitData(int currentNumber, float percent)
    {
        currentNumberTxt.Text = currentNumber.ToString();
        nextNumberTxt.Text = currentNumber < CampaignConstant.CAMPAIGN_UPGRADE_CHARACTER_HOLDER_MAX_NUMBER
            ? (currentNumber + 1).ToString()
            : LocalizeService.GetLocalizedString(LocalizeConstant.MAX);
        fillHolderImg.FillAmount = percent;
    }
}
