/*
 * Builds the windows that the whole game shares out of the pieces of Kit, and enters them in a
 * catalogue. Register pairs each window type with a function; such a function lays out the texts,
 * pictures and buttons, then returns the behaviour that drives the window, with the parts it needs
 * set in its properties. The functions keep no state between calls. The loading screen and the
 * start activity share one title picture, and the modals place their content in the body of a
 * ModalFrame.
 */
namespace Wildmarch.Content;

/// <summary>
/// The windows that every module shares: loading, toasts, pause, connection lost, confirmation, and trouble with the saves.
/// </summary>
public static class ShellContent
{
    public static void Register(Catalogue catalogue)
    {
        // The default screen draws nothing of its own: it is a bare Screen.
        catalogue.AddWindow(ScreenType.screen_default, () => Kit.Window(_ => new Screen()));
        catalogue.AddWindow(ScreenType.screen_loading, LoadingScreen);
        catalogue.AddWindow(ActivityType.activity_start_game, StartGame);
        catalogue.AddWindow(ActivityType.activity_toast_notification, TextToasts);
        catalogue.AddWindow(ModalType.modal_pause, Pause);
        catalogue.AddWindow(ModalType.modal_check_internet_connection, ConnectionLost);
        catalogue.AddWindow(ModalType.modal_confirm, Confirm);
        catalogue.AddWindow(ModalType.modal_save_failed, SaveFailed);
        catalogue.AddWindow(ModalType.modal_save_damaged, SaveDamaged);
    }

    private static SceneObject LoadingScreen() => Kit.Window(root =>
    {
        TitlePicture(root);
        // This text reaches from 330 to 400 units above the bottom, and the one of StartGame from
        // 336 to 400, so the word hardly moves from one window to the other.
        root.Text("loading", TextLook.Outlined(48), Place.BottomBand(70, 330));
        return new Screen();
    });

    private static SceneObject StartGame() => Kit.Window(root =>
    {
        TitlePicture(root);
        var bar = root.Bar(Tone.Gold, Place.Bottom(780, 60, 0, 260));
        // The negative offset lifts the text above the bar. As a child of the bar it also goes
        // away with loadingObj.
        bar.Rect.Text("loading", TextLook.Outlined(44), Place.TopBand(64, -80));

        // Spans 140 to 440 units above the bottom and so takes the place of the bar and its text,
        // which lie between 260 and 400. It starts hidden; ActivityStartGame holds both objects
        // and can swap them.
        var failure = root.Panel(Theme.Card, Place.Bottom(920, 300, 0, 140)).Hidden();
        failure.Text("startup_failed", TextLook.Ink(48), Place.TopBand(70, 30, 30));
        failure.Text("startup_failed_detail", TextLook.Muted(36).Wrapped, Place.BottomBand(160, 34, 50));
        return new ActivityStartGame { loadingFillImg = bar.Fill, loadingObj = bar.Rect.Object, failureObj = failure.Object };
    });

    private static void TitlePicture(UiRect root)
    {
        // The background has to come first, as later children lie over earlier ones.
        root.NightBackground();
        root.Rays(Theme.Gold.WithAlpha(0.45f), Place.Center(1500, 1500, 0, 300));
        root.Icon("logo", Place.Center(680, 680, 0, 300)).Pulsing();
        // Gold replaces only the white of Outlined; the ink outline stays.
        root.Text("game_title", TextLook.Outlined(160).Gold, Place.MiddleBand(220, -170, 30));
        root.Text("game_motto", TextLook.Outlined(46), Place.MiddleBand(70, -310, 30));
    }

    // A glossy plate like the kit's title ribbons; the toasts rise to well above the menu's "tap to start".
    private static SceneObject TextToasts() => Kit.Window(root => new ActivityToastNotification
    {
        contentParent = root.Node("toasts", Place.Center(0, 0, 0, 160)),
        element = new(() =>
        {
            // The row is a detached root, made inside the function given to element, so building
            // the window makes no row yet.
            var row = Kit.Cell("toast", 940, 150);
            return row.Add(new ToastNotificationElement
            {
                rect = row,
                holder = row.Add(new Image { Sprite = Theme.Ribbon(Tone.Purple) }),
                contentTxt = row.Label(TextLook.Outlined(42).Wrapped, Place.Fill(new Edges(48, 26, 48, 14))),
            });
        }),
    });

    private static SceneObject Pause() => Kit.Modal("pause", 840, width: 820, bind: frame =>
    {
        var stage = frame.Body.Spotlight(Place.TopBand(270));
        // The fighters are 200 wide and 210 apart, which leaves 10 units between neighbours.
        foreach (var (fighter, x) in (ReadOnlySpan<(int, float)>)[(101, -210), (103, 210), (102, 0)])
            stage.Fighter(fighter, level: 2, Place.Bottom(200, 200, x, 20));
        frame.Body.Text("pause_detail", TextLook.Muted(34), Place.TopBand(70, 286));
        return new ModalPause
        {
            resumeBtn = frame.Body.Button("resume", Tone.Green, Place.Bottom(540, 140, 0, 170), icon: "battle"),
            quitBtn = frame.Body.Button("quit", Tone.Red, Place.Bottom(540, 132, 0, 14), icon: "flag"),
        };
    });

    private static SceneObject ConnectionLost() => Kit.Modal("connection_lost", 680, width: 900, bind: frame =>
    {
        frame.Body.Spotlight(Place.TopBand(340)).Icon("no_connection", Place.Center(280, 280)).Pulsing();
        frame.Body.Text("connection_lost_detail", TextLook.Ink(40).Wrapped, Place.BottomBand(170, 6, 30));
        // No button is added here and the behaviour gets no parts to bind.
        return new ModalCheckInternet();
    });

    private static SceneObject SaveFailed() => Kit.Modal("save_failed", 1040, width: 900, bind: frame =>
    {
        frame.Body.Spotlight(Place.TopBand(300)).Icon("not_saved", Place.Center(250, 250)).Pulsing();
        var why = frame.Body.Panel(Theme.Hollow, Place.TopBand(250, 310));
        var reason = why.Label(TextLook.Ink(38).Wrapped, Place.Fill(new Edges(30, 14)));
        // The body is 1040 - 148 = 892 high. This text ends at 572 + 130 = 702, and the answers
        // begin at 892 - 138 = 754; a taller text must keep within that gap.
        frame.Body.Text("save_failed_detail", TextLook.Muted(34).Wrapped, Place.TopBand(130, 572, 20));
        var answers = frame.Body.Row(Place.BottomBand(132, 6), spacing: 36);
        return new ModalSaveFailed
        {
            reasonTxt = reason,
            quitBtn = answers.Button("quit", Tone.Red, Place.Sized(360, 132)),
            retryBtn = answers.Button("save_failed_retry", Tone.Green, Place.Sized(360, 132)),
            closeBtn = frame.CloseButton(),
        };
    });

    /// <summary>
    /// Unlike SaveFailed, this modal binds a single button and adds no close button.
    /// </summary>
    private static SceneObject SaveDamaged() => Kit.Modal("save_damaged", 1040, width: 900, bind: frame =>
    {
        frame.Body.Spotlight(Place.TopBand(260)).Icon("not_saved", Place.Center(220, 220));
        frame.Body.Text("save_damaged_detail", TextLook.Ink(38).Wrapped, Place.TopBand(150, 270, 20));
        var place = frame.Body.Panel(Theme.Hollow, Place.TopBand(250, 430));
        return new ModalSaveDamaged
        {
            placeTxt = place.Label(TextLook.Muted(32).Wrapped, Place.Fill(new Edges(24, 12))),
            okBtn = frame.Body.Button("save_damaged_ok", Tone.Green, Place.Bottom(400, 132, 0, 6)),
        };
    });

    /// <summary>
    /// The title key is null because the wording differs with each question: title, content and
    /// both answers are handed over as empty labels for ModalConfirm to fill.
    /// </summary>
    private static SceneObject Confirm() => Kit.Modal(null, 620, width: 900, bind: frame =>
    {
        var question = frame.Body.Panel(Theme.Hollow, Place.TopBand(290, 10));
        question.Icon("question", Place.Left(170, 170, 32));
        var answers = frame.Body.Row(Place.BottomBand(132, 10), spacing: 36);
        var no = answers.TextButton(Tone.Red, Place.Sized(360, 132));
        var yes = answers.TextButton(Tone.Green, Place.Sized(360, 132));
        // The content starts 230 units from the left to clear the icon, which ends at 32 + 170 =
        // 202.
        return new ModalConfirm
        {
            titleTxt = frame.Title,
            contentTxt = question.Label(TextLook.Ink(42).Wrapped.Left, Place.Fill(new Edges(230, 16, 26, 16))),
            yesBtn = yes.Button,
            yesTxt = yes.valueTxt,
            noBtn = no.Button,
            noTxt = no.valueTxt,
        };
    });
}
