/*
 * Builds the window layers from the configured entries, loads sprite atlases on request while
 * enabled, and lets a button blank the whole UI. InitData has to run before UIService opens a
 * window, because UIService looks the layers up by name and throws when one is missing. The button
 * is bound on the first frame; each click flips IsHidingUI, sets the alpha of the graphics below
 * this object and publishes the new state.
 */
namespace MyUI;

/// <summary>
/// The root of the UI: creates the window layers, loads atlases that are asked for by tag, and has the developer's hide button.
/// </summary>
public sealed class UIController : UiBehaviour
{
    public const float PADDING_RECT_MASK = -10;

    private const int RENDER_MODE_DELAY_FRAMES = 15;

    public required NavigationSettings navigationSettings;
    public required IReadOnlyList<LayerEntry> containerLayerSettings;
    public required Canvas mainCanvas;
    public required Button cheatHideUIBtn;

    public static UIController Instance => SingleBehaviour.Of<UIController>();

    public bool IsHidingUI { get; private set; }

    private LayerManager? GlobalContainerLayerManager { get; set; }

    public void InitData()
    {
        var settings = navigationSettings ?? throw new NullReferenceException(nameof(navigationSettings));
        var entries = containerLayerSettings ?? throw new NullReferenceException(nameof(containerLayerSettings));
        GlobalContainerLayerManager = Object.Get<LayerManager>() ?? Object.Add(new LayerManager());
        foreach (var entry in entries)
            GlobalContainerLayerManager.CreateLayer(entry, settings);
        foreach (var layer in LayerManager.Layers)
            layer.Object.Get<Mask>()?.Padding = new Edges(PADDING_RECT_MASK);
        // This must follow the creation of the layers, as the button moves into one of them.
        // Without a notification layer it stays under its present parent.
        if (LayerManager.Find<ActivityLayer>(UIConstant.ActivitiesNotification) is { } topmost)
            cheatHideUIBtn.Transform.SetParent(topmost.Transform);
    }

    /// <summary>Shows or hides the hide-UI button, and answers whether it is now shown.</summary>
    public bool OnOffCheatHideUIBtn()
    {
        cheatHideUIBtn.SetActive(!cheatHideUIBtn.Object.IsActiveSelf);
        return cheatHideUIBtn.Object.IsActiveSelf;
    }

    /// <summary>
    /// The mode changes only after RENDER_MODE_DELAY_FRAMES frames, so a caller that needs the new
    /// mode must await this. The main camera is looked up after that wait, and only for the camera
    /// mode.
    /// </summary>
    public async GameTask SetCanvasRenderMode(RenderMode renderMode)
    {
        await Wait.Frames(this, RENDER_MODE_DELAY_FRAMES);
        mainCanvas.RenderMode = renderMode;
        if (renderMode == RenderMode.Camera)
            mainCanvas.Camera = Camera.Main;
    }

    protected override void OnEnable() => AtlasRequests.Handler = OnAtlasRequested;

    protected override void OnDisable() => AtlasRequests.Handler = null;

    protected override void OnFirstFrame() => cheatHideUIBtn.Clicked += ToggleHideUI;

    private static SpriteAtlas? OnAtlasRequested(string tag) =>
        LoadResourceService.LoadAsset<SpriteAtlas>(ResourceFolder.AtlasPrefix + tag);

    private void ToggleHideUI()
    {
        IsHidingUI = !IsHidingUI;
        foreach (var graphic in Object.GetAllInChildren<Graphic>(includeInactive: true))
        {
            // Labels are changed even while inactive, so one that is activated later already has
            // the right alpha; other graphics are changed only while active.
            if (graphic is Label || graphic.Object.IsActive)
                graphic.Alpha = IsHidingUI ? 0 : 1;
        }

        // This comes after the loop, which may just have set the face to 1: the button itself
        // stays invisible in both states.
        cheatHideUIBtn.Face?.Alpha = 0;
        this.Pub(MessageId.cheat_hide_ui, IsHidingUI);
    }
}
