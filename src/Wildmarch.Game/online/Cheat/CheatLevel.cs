/*
 * Passes a level of 1 or more to the campaign service, then returns to the campaign; lower values
 * only raise a toast.
 */
using Gameplay;

namespace Cheat;

/// <summary>Sets the campaign level.</summary>
public sealed class CheatLevel : CheatValueWidget
{
    protected override void Apply(int value)
    {
        if (value < 1)
        {
            UIService.ShowToastNotification(WRONG_VALUE);
            return;
        }

        PlayerService.CampaignService.CheatLevel(value);
        GameplayController.Instance.ReturnToCampaign();
    }
}
