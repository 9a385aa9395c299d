using Campaign;
using Wildmarch.Content;

namespace Wildmarch.Playtest;

/// <summary>Chooses among the controls that a finger can reach, favouring those that it has chosen least.</summary>
internal sealed class ControlPicker(GameDriver game, Random random)
{
    /// <summary>
    /// A way out is at hand in every window and a run is long, so an even choice would see little of the menus.
    /// </summary>
    private const double WeightOfLeaving = 0.15;

    private readonly Dictionary<string, int> _timesChosen = [];

    /// <summary>Gives nothing when no control can be reached.</summary>
    public (Control Control, Vector2 Point)? Pick(bool wantsToLeave = false)
    {
        (Control Control, Vector2 Point)? choice = null;
        var total = 0.0;
        foreach (var control in Scene.FindAll<Control>())
        {
            if (control is ScrollView || !control.IsListening || game.FindOpenPoint(control) is not { } point)
                continue;
            var weight = wantsToLeave ? (IsWayOut(control) ? 1 : 0.01) : Appeal(control);
            total += weight;
            if (random.NextDouble() * total < weight)
                choice = (control, point);
        }

        if (choice is var (chosen, _))
            _timesChosen[$"{chosen.Object}"] = _timesChosen.GetValueOrDefault($"{chosen.Object}") + 1;
        return choice;
    }

    private double Appeal(Control control) =>
        (IsWayOut(control) || control == game.FindWindow<ScreenMainMenu>()?.tapToStartBtn ? WeightOfLeaving : 1)
        / Math.Sqrt(1 + _timesChosen.GetValueOrDefault($"{control.Object}"));

    private bool IsWayOut(Control control) =>
        control.Object.Name is "close" or "backdrop"
        || control == game.FindWindow<ActivityMainMenu>()?.mainBtn.clickBtn
        || control == game.FindWindow<ModalCampaignResult>()?.closeBtn
        || control == control.Object.GetInParents<HouseCard>()?.doneBtn;
}
