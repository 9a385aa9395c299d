namespace MyUI;

// The standard displays: popups, toasts, rewards and the confirmation.
public static partial class UIService
{
    /// <summary>The backdrop of most modals.</summary>
    public const float DEFAULT_BACKDROP_ALPHA = 0.7f;

    private const float DARK_BACKDROP_ALPHA = 0.8f;

    /// <summary>Opens a modal over the usual backdrop, a tap on which closes it.</summary>
    public static void OpenPopup(ModalType modalType, params object?[] args) =>
        OpenModal(modalType, closeWhenClickOnBackDrop: true, backDropAlpha: DEFAULT_BACKDROP_ALPHA, args: args);

    /// <summary>Opens a modal that only explains, over a darker backdrop, a tap on which closes it.</summary>
    public static void OpenGuide(ModalType modalType) =>
        OpenModal(modalType, closeWhenClickOnBackDrop: true, backDropAlpha: DARK_BACKDROP_ALPHA);

    /// <summary>Opens the window of a feature over a darker backdrop; only its own button closes it.</summary>
    public static void OpenFeature(ModalType modalType, float backDropAlpha = DARK_BACKDROP_ALPHA) =>
        OpenModal(modalType, closeWhenClickOnBackDrop: false, backDropAlpha: backDropAlpha);

    /// <inheritdoc cref="ActivityToastNotification.ShowToastNotification" path="/param"/>
    public static void ShowToastNotification(string content, bool inRealTime = false) =>
        HandToToast<ActivityToastNotification>(
            ActivityType.activity_toast_notification, [content, inRealTime],
            toast => toast.ShowToastNotification(content, inRealTime));

    /// <param name="param">A text key, whose text fills the message's placeholder.</param>
    public static void ShowLogicCode(int logicCode, string param = "")
    {
        var key = string.Format(LocalizeConstant.LOGIC_CODE, logicCode);

        // A text with a placeholder must never show it bare, so a refusal that names nothing gets a general word.
        ShowToastNotification(
            LocalizeService.GetLocalizedString(key, LocalizeService.GetLocalizedString(param.Length > 0 ? param : "resources")));
    }

    /// <summary>Tells whether an action succeeded, and shows why if it was refused.</summary>
    /// <inheritdoc cref="ShowLogicCode" path="/param"/>
    public static bool Succeeded(ResultCode result, string param = "")
    {
        ShowRefusal(result, param);
        return result.IsSuccess;
    }

    /// <summary>Shows why an action was refused, if it was.</summary>
    /// <inheritdoc cref="ShowLogicCode" path="/param"/>
    public static void ShowRefusal(ResultCode result, string param = "")
    {
        if (!result.IsSuccess)
            ShowLogicCode(result.LogicCode, param);
    }

    public static void ShowReward(ResourceItem reward) => ShowRewards([reward]);

    /// <param name="checkNumberReward">Whether a single item is shown as a toast instead of in the reward window.</param>
    public static void ShowRewards(List<ResourceItem> rewards, bool checkNumberReward = true)
    {
        if (checkNumberReward && rewards is [var only])
        {
            HandToToast<ActivityToastReward>(ActivityType.activity_toast_reward, [only], toast =>
            {
                toast.ChangeCanShow();
                toast.ShowToastReward(only);
            });
        }
        else if (rewards.Count > 0)
        {
            OpenModal(ModalType.modal_show_rewards, closeWhenClickOnBackDrop: false, backDropAlpha: 0, args: [rewards]);
        }
    }

    /// <summary>Shows what a claim has granted in the reward window, or why it was refused. Tells whether it succeeded.</summary>
    public static bool ShowClaim(ResultCodeWithRewards result)
    {
        if (Succeeded(result))
            ShowRewards(result.rewards, checkNumberReward: false);
        return result.IsSuccess;
    }

    public static void OpenModalPopupConfirm(
        string content, Action? onClickYes, string? titleContent = "", string? yesContent = "", string? noContent = "",
        Action? onClickNo = null, bool haveNoButton = true)
    {
        var message = new ModalConfirmMessage(
            OrText(titleContent, LocalizeConstant.NOTICE), content, haveNoButton, onClickYes, onClickNo,
            OrText(yesContent, LocalizeConstant.CONFIRM), OrText(noContent, LocalizeConstant.CANCEL));
        OpenPopup(ModalType.modal_confirm, message);
    }

    private static string OrText(string? text, string key) =>
        string.IsNullOrEmpty(text) ? LocalizeService.GetLocalizedString(key) : text;

    /// <summary>A toast activity opens with its first toast and stays; later ones are handed to it.</summary>
    private static void HandToToast<T>(ActivityType type, object?[] args, Action<T> show) where T : Activity
    {
        var shown = Layer<ActivityLayer>(UIConstant.ActivitiesNotification).Find(type.ToString());
        if (shown is null)
            OpenActivity(type, activityContainer: UIConstant.ActivitiesNotification, args: args);
        else if (shown is T toast)
            show(toast);
    }
}
