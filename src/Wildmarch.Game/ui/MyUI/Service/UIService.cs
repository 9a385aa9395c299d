/*
 * Opens and closes screens, modals and activities by turning their enum value into a resource key
 * and handing it to the layer found by name. Screens and modals are stacks that are pushed and
 * popped, while an activity is shown or hidden by its key. The plain forms start the layer's task
 * and return at once, and the awaitable forms wait for it. Everything runs through a few private
 * helpers: PushModal and ShowActivity start a window, AnnounceClosed reports a closed modal, and
 * Announce publishes to the tutorial service. The bulk closings pop windows directly and announce
 * nothing.
 */
using Tutorial;

namespace MyUI;

/// <summary>
/// The one door through which windows open and close. Each single opening and closing is announced on the bus: by the plain forms
/// as soon as the step has started, by the awaitable forms, and for every closed modal, once it is complete.
/// </summary>
public static partial class UIService
{
    private static ScreenLayer Screens => Layer<ScreenLayer>(UIConstant.Screens);

    public static void OpenScreen(
        ScreenType screenType, bool playAnim = false, bool destroyOldScreen = false, Action<Window, object?[]>? onLoaded = null,
        params object?[] args)
    {
        var options = new WindowOptions(screenType.ToString(), playAnim, args) { OnLoaded = onLoaded };
        // A lone screen is never popped here, so the stack does not run empty before the new
        // screen arrives. The old top is captured first, because its key is still needed once the
        // pop has started.
        if (destroyOldScreen && Screens is { Count: > 1, Top: { } old })
        {
            Screens.Pop(playAnim, args).Forget();
            Announce(TutorialMessageId.on_screen_close, old.ResourceKey);
        }

        // A screen that is already in the stack is raised instead of being pushed a second time.
        // With A, B and C stacked and C on top, opening A captures C as covered, raises A, then
        // announces C as closed and A as open.
        if (Screens.Find(options.ResourceKey) is not null && Screens.Top is { } covered)
        {
            Screens.BringToFront(options).Forget();
            // Top is read again here because the arguments are for the raised screen, not the
            // covered one. This relies on BringToFront changing the top before it first waits.
            Screens.Top.RunInitialize(args);
            Announce(TutorialMessageId.on_screen_close, covered.ResourceKey);
        }
        else
        {
            Screens.Push(options).Forget();
        }

        Announce(TutorialMessageId.on_screen_open, screenType);
    }

    /// <summary>
    /// Runs the steps strictly in turn: the old screen has left and its closing is announced before
    /// the new one is raised or pushed, and the opening is announced last.
    /// </summary>
    public static async GameTask OpenScreenAsync(
        ScreenType screenType, bool playAnim = false, bool destroyOldScreen = false, Action<Window, object?[]>? onLoaded = null,
        params object?[] args)
    {
        var options = new WindowOptions(screenType.ToString(), playAnim, args) { OnLoaded = onLoaded };
        if (destroyOldScreen && Screens.Count > 1)
            await CloseScreenAsync(playAnim, args);

        // The covered screen is captured before the await, since Top is a different screen once
        // the move is done.
        if (Screens.Find(options.ResourceKey) is not null && Screens.Top is { } covered)
        {
            await Screens.BringToFront(options);
            Announce(TutorialMessageId.on_screen_close, covered.ResourceKey);
        }
        else
        {
            await Screens.Push(options);
        }

        Announce(TutorialMessageId.on_screen_open, screenType);
    }

    /// <summary>
    /// Pop yields the screen that it removed; when it yields null, nothing is announced.
    /// </summary>
    public static async GameTask CloseScreenAsync(bool playAnim = false, params object?[] args)
    {
        if (await Screens.Pop(playAnim, args) is { } closed)
            Announce(TutorialMessageId.on_screen_close, closed.ResourceKey);
    }

    /// <summary>Whether this screen is the top one.</summary>
    public static bool IsScreenIsOpening(ScreenType screenType) =>
        LayerManager.Find<ScreenLayer>(UIConstant.Screens)?.Top?.ResourceKey == screenType.ToString();

    /// <summary>
    /// Pops one screen at a time, without animation, until none is left, not even the last one that
    /// destroyOldScreen would spare. The layer is looked up with Find on each round, so a missing
    /// layer ends the loop instead of throwing.
    /// </summary>
    public static async GameTask CloseAllCurrentScreen()
    {
        while (LayerManager.Find<ScreenLayer>(UIConstant.Screens) is { Count: > 0 } screens)
            await screens.Pop(playAnimation: false, []);
    }

    /// <summary>
    /// A null backdrop setting is passed on as null in the window options; no default is filled in
    /// here. OpenPopup and its siblings supply explicit values.
    /// </summary>
    public static void OpenModal(
        ModalType modalType, bool playAnim = true, bool? closeWhenClickOnBackDrop = null, float? backDropAlpha = null,
        string modalContainer = UIConstant.Modals, params object?[] args)
    {
        PushModal(modalType, playAnim, closeWhenClickOnBackDrop, backDropAlpha, modalContainer, args).Forget();
        Announce(TutorialMessageId.on_modal_open, modalType);
    }

    public static async GameTask OpenModalAsync(
        ModalType modalType, bool playAnim = true, bool? closeWhenClickOnBackDrop = null, float? backDropAlpha = null,
        string modalContainer = UIConstant.Modals, params object?[] args)
    {
        await PushModal(modalType, playAnim, closeWhenClickOnBackDrop, backDropAlpha, modalContainer, args);
        Announce(TutorialMessageId.on_modal_open, modalType);
    }

    /// <inheritdoc cref="CloseModalAsync(Transform, bool)"/>
    public static void CloseModal(Transform target, bool playAnim = true) => CloseModalAsync(target, playAnim).Forget();

    /// <summary>Closes the top modal.</summary>
    public static void CloseModal(bool playAnim = true, string modalContainer = UIConstant.Modals) =>
        CloseModalAsync(playAnim, modalContainer).Forget();

    /// <summary>
    /// Closes the modal that holds <paramref name="target"/> and no other. During a transition the close waits for its turn;
    /// asking again for a modal that is closing does nothing.
    /// </summary>
    public static GameTask CloseModalAsync(Transform target, bool playAnim = true) =>
        target.Object.GetInParents<Modal>() is { IsDestroyed: false } modal
            ? AnnounceClosed(LayerHolding<ModalLayer>(target).Close(modal, playAnim))
            : GameTask.Completed;

    /// <summary>
    /// Closes whichever modal is on top when the pop is made. A window that closes itself should
    /// pass its Transform instead, or it could take away another modal opened above it.
    /// </summary>
    public static GameTask CloseModalAsync(bool playAnim = true, string modalContainer = UIConstant.Modals) =>
        AnnounceClosed(Layer<ModalLayer>(modalContainer).Pop(playAnim));

    /// <summary>
    /// Empties only the Modals layer; modals that were opened in another container stay.
    /// </summary>
    public static async GameTask CloseAllModal()
    {
        while (Layer<ModalLayer>(UIConstant.Modals) is { Count: > 0 } modals)
            await modals.Pop(playAnimation: false);
    }

    public static void OpenActivity(
        ActivityType activityType, bool playAnim = true, Action<Window, object?[]>? onLoaded = null,
        string activityContainer = UIConstant.Activities, params object?[] args)
    {
        // A null task means that the activity is already in the layer. Nothing is announced then,
        // and the new arguments do not reach it, which is why HandToToast looks for the toast
        // first and hands it the content itself.
        if (ShowActivity(activityType, playAnim, onLoaded, activityContainer, args) is not { } showing)
            return;
        showing.Forget();
        Announce(TutorialMessageId.on_activity_open, activityType);
    }

    public static async GameTask OpenActivityAsync(
        ActivityType activityType, bool playAnim = true, Action<Window, object?[]>? onLoaded = null,
        string activityContainer = UIConstant.Activities, params object?[] args)
    {
        if (ShowActivity(activityType, playAnim, onLoaded, activityContainer, args) is not { } showing)
            return;
        await showing;
        Announce(TutorialMessageId.on_activity_open, activityType);
    }

    /// <summary>
    /// The target only serves to find the layer around it; the activity to hide is chosen by its
    /// type. The name of the layer's object is used as the container name, so it must match the
    /// name the layer is found under.
    /// </summary>
    public static void CloseActivity(Transform target, ActivityType activityType, bool playAnim = true) =>
        CloseActivity(activityType, playAnim, LayerHolding<ActivityLayer>(target).Object.Name);

    public static void CloseActivity(
        ActivityType activityType, bool playAnim = true, string activityContainer = UIConstant.Activities)
    {
        Layer<ActivityLayer>(activityContainer).Hide(activityType.ToString(), playAnim).Forget();
        Announce(TutorialMessageId.on_activity_close, activityType);
    }

    public static GameTask CloseActivityAsync(Transform target, ActivityType activityType, bool playAnim = true) =>
        CloseActivityAsync(activityType, playAnim, LayerHolding<ActivityLayer>(target).Object.Name);

    public static async GameTask CloseActivityAsync(
        ActivityType activityType, bool playAnim = true, string activityContainer = UIConstant.Activities)
    {
        await Layer<ActivityLayer>(activityContainer).Hide(activityType.ToString(), playAnim);
        Announce(TutorialMessageId.on_activity_close, activityType);
    }

    /// <summary>
    /// Both opening forms come through here, so they differ only in whether they await the push and
    /// when they announce it.
    /// </summary>
    private static GameTask PushModal(
        ModalType type, bool playAnim, bool? closesOnTap, float? alpha, string layer, object?[] args) =>
        Layer<ModalLayer>(layer).Push(
            new WindowOptions(type.ToString(), playAnim, args) { ClosesOnBackdropTap = closesOnTap, BackdropAlpha = alpha });

    /// <summary>Starts showing the activity; gives nothing when it is shown already.</summary>
    private static GameTask? ShowActivity(
        ActivityType type, bool playAnim, Action<Window, object?[]>? onLoaded, string name, object?[] args)
    {
        var layer = Layer<ActivityLayer>(name);
        return layer.Find(type.ToString()) is null
            ? layer.Show(new WindowOptions(type.ToString(), playAnim, args) { OnLoaded = onLoaded })
            : null;
    }

    /// <summary>
    /// The key is taken from the modal that the layer reports as closed. A null result means that
    /// this call closed none, so a repeated request is not announced twice.
    /// </summary>
    private static async GameTask AnnounceClosed(GameTask<Modal?> closing)
    {
        if (await closing is { } closed)
            Announce(TutorialMessageId.on_modal_close, closed.ResourceKey);
    }

    /// <summary>Fetching the tutorial service makes the first window of a launch start the hub.</summary>
    private static void Announce(TutorialMessageId message, object payload) =>
        PlayerService.TutorialService.Pub(message, payload);

    /// <summary>
    /// Fails at once with the wanted type and name, where a null layer would surface later as a
    /// less telling error.
    /// </summary>
    private static T Layer<T>(string name) where T : WindowLayer =>
        LayerManager.Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named '{name}'.");

    private static T LayerHolding<T>(Transform target) where T : WindowLayer =>
        target.Object.GetInParents<T>() ?? throw new InvalidOperationException($"'{target.Object}' lies in no {typeof(T).Name}.");
}
