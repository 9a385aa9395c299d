/*
 * Loads the thresholds of the ad savings and builds their window: a picture with the count of ads
 * watched, and below it a track of rewards. Threshold draws one stop of the track with the piece
 * of line leading to it, so the cells side by side look like one continuous bar. The window
 * receives the stops in track order along with the count's label.
 */
using ForceAdsSaving;

namespace Wildmarch.Content;

/// <summary>The savings' table and their window.</summary>
public static class ForceAdsSavingContent
{
    /// <summary>
    /// A static field, so the ground is made once and each window built uses the same sprite.
    /// </summary>
    private static readonly Sprite s_ground = PackArt.Ground("savings_ground", "#6fe0e8", "#2a72c8");

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddTable(() => new ForceAdsSavingData(Tables.Read<ForceAdsSavingCsv>("force_ads_saving/thresholds")));
        catalogue.AddWindow(ModalType.modal_ad_saving, Window);
    }

    private static SceneObject Window() => Kit.Modal("savings", 1130, frame =>
    {
        var stage = frame.Body.Stage(s_ground, Place.TopBand(PackArt.StageHeight), raysX: -230);
        stage.Prop(Kit.Art("ad_savings"), 310, -230, 0, 6).Prop(Kit.Art("sparkle"), 60, -385, 120);
        stage.Text("savings_seen", TextLook.Outlined(44), Place.TopRight(440, 64, 30, 72));
        var count = stage.Image(Theme.Pill, Place.Right(340, 140, 80, -28)).Rect;
        frame.Body.Text("savings_pitch", TextLook.Muted(34), Place.TopBand(56, 400));
        var track = frame.Body.Panel(Theme.Hollow, Place.TopBand(350, 470)).Row(Place.Fill(14), spacing: 0, share: true);
        return new ModalForceAdSaving
        {
            adWatched = count.IconAndText(Kit.Art("ad"), null, TextLook.Outlined(76).Gold, Place.Fill(10)).Label,
            forceAdSavingElements =
                [.. Enumerable.Range(0, ForceAdSavingService.THRESHOLDS_SHOWN).Select(index => Threshold(track, index))],
            claimBtn = frame.Body.Button("claim", Tone.Green, Place.Bottom(440, 132)),
            closeBtn = frame.CloseButton(),
        };
    });

    /// <summary>A reward over a stop on the track, with the stretch that leads to it from the stop before.</summary>
    private static ForceAdSavingElement Threshold(UiRect track, int index)
    {
        const float stopSize = 100;
        var cell = track.Node("threshold", Place.Sized(176, 0));
        // Measured from the cell's centre, a stretch runs from -132 to -44. The stop before it
        // ends at -176 + 50 = -126 and this one begins at -50, so 6 units tuck under each. The
        // first stop has none before it, so its stretch starts at the cell's edge, -88. Line and
        // stop are both centred at height 64.
        var stretch = Place.Bottom(index == 0 ? 44 : 88, 26, index == 0 ? -66 : -88, 51);
        var stop = Place.Bottom(stopSize, stopSize, 0, 14);
        cell.Image(Theme.BarTrack, stretch);
        cell.Image(Theme.RoundButton(Tone.Grey), stop);
        // Repeats the line and the stop in green at the same places, under one node, so that a
        // single switch turns the whole step from grey to green.
        var reached = cell.Node("reached", Place.Fill());
        reached.Image(Theme.BarFill(Tone.Green), stretch);
        reached.Image(Theme.RoundButton(Tone.Green), stop);

        var place = Place.Top(156, 156, 0, 26);
        var reward = cell.RewardCell(place);
        // Covers the reward exactly, and carries the check mark as its child so that both appear
        // together.
        var claimed = cell.Image(Theme.Pill, place);
        claimed.Rect.Icon("check", Place.Center(100, 100));
        return cell.Add(new ForceAdSavingElement
        {
            requireText = cell.Label(TextLook.Outlined(42), Place.Bottom(stopSize, 60, 0, 38)),
            reached = reached.Object,
            canClaim = cell.RedDot(Place.TopRight(52, 52, 0, 8)).Object,
            claimedGo = claimed.Object,
            rewardExample = reward,
        });
    }
}
