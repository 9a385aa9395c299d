using System.Globalization;
using Gameplay;

namespace Cheat;

/// <summary>A part of the developer panel.</summary>
public abstract class CheatWidget : Behaviour
{
    protected const string WRONG_VALUE = "Value wrong";

    /// <summary>Hands on the whole number in a field, or else complains in a toast.</summary>
    protected static void WithInteger(TextInput input, Action<int> use, string complaint = "Value wrong format int")
    {
        if (int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            use(value);
        else
            UIService.ShowToastNotification(complaint);
    }

    /// <summary>Builds the bottom bar anew as well, so that its locks are up to date.</summary>
    protected static void ReopenCampaignAndBar()
    {
        UIService.CloseActivity(ActivityType.activity_main_menu, playAnim: false, UIConstant.ActivitiesBehindModal);
        GameplayController.Instance.ReturnToCampaign();
    }

    /// <summary>Overrides the remote full level at which a feature opens.</summary>
    protected static void OverrideUnlock(string key, int fullLevel)
    {
        if (!GameplayHelper.CheckRemoteValue(fullLevel))
        {
            UIService.ShowToastNotification(WRONG_VALUE);
            return;
        }

        CheatOverrides.Set(key, fullLevel);
        ReopenCampaignAndBar();
    }

    protected static void Offer<T>(Dropdown dropdown) where T : struct, Enum => dropdown.SetOptions(Enum.GetNames<T>());

    protected static T Chosen<T>(Dropdown dropdown) where T : struct, Enum => Enum.Parse<T>(dropdown.Caption.Text);
}
