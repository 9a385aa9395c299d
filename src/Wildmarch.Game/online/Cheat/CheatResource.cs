namespace Cheat;

/// <summary>Grants any item of the game.</summary>
public sealed class CheatResource : CheatWidget
{
    /// <summary>Mimic chests are rolled one by one when a stack is opened.</summary>
    private const int MOST_MIMIC_CHESTS = 999;

    public required Dropdown dropDown;
    public required TextInput idInput;
    public required TextInput valueInput;
    public required Button setBtn;

    protected override void OnCreate()
    {
        Offer<ResourceType>(dropDown);
        setBtn.Clicked += () => WithInteger(
            idInput,
            id => WithInteger(valueInput, amount => Grant(id, amount), "Value wrong format INT of VALUE"),
            "Value wrong format INT of ID");
    }

    // What is granted is saved, so an item that does not exist would break its window for good.
    private static bool CanGrant(ResourceType type, int id, int amount) => amount > 0 && type switch
    {
        ResourceType.money => id != (int)MoneyType.none && Enum.IsDefined((MoneyType)id),
        ResourceType.card => PlayerService.CardService.Config.GetAllIds().Contains(id),
        ResourceType.ball => PlayerService.BallService.Config.GetAllIds().Contains(id),
        ResourceType.choice_chest_card or ResourceType.choice_chest_ball => IsRarity(id),
        ResourceType.mimic_chest_card or ResourceType.mimic_chest_ball => IsRarity(id) && amount <= MOST_MIMIC_CHESTS,
        _ => true,
    };

    private static bool IsRarity(int id) => id != (int)RarityType.none && Enum.IsDefined((RarityType)id);

    private void Grant(int id, int amount)
    {
        var type = Chosen<ResourceType>(dropDown);
        if (CanGrant(type, id, amount))
            ResourceService.Add(new ResourceItem(type, id, amount));
        else
            UIService.ShowToastNotification(WRONG_VALUE);
    }
}
