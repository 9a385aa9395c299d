/*
 * Reads a number from a text field on a click and stores it in the shared
 * GameplayHelper.cameraSmoothSpeed, or shows a toast.
 */
using System.Globalization;
using Gameplay;

namespace Cheat;

/// <summary>Sets how quickly the battle camera follows the group sideways.</summary>
public sealed class CheatCamera : CheatWidget
{
    public required TextInput valueInput;
    public required Button setBtn;

    protected override void OnCreate() => setBtn.Clicked += Apply;

    private void Apply()
    {
        var isNumber = float.TryParse(valueInput.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var speed);
        // Parsing accepts "NaN" and "Infinity", so only the finite check keeps them out.
        if (isNumber && float.IsFinite(speed))
            GameplayHelper.cameraSmoothSpeed = speed;
        else
            UIService.ShowToastNotification("Value should be from 0.00 -> 1");
    }
}
