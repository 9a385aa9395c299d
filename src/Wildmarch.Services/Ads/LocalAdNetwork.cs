/*
 * Plays an advertising network on the machine itself, with every awaitable step taking a frame and
 * failing when its fault is set. RefreshConsent decides whether consent is needed, AskForConsent
 * waits for the answer, and Load and CreateBanner hand out cards and banners that hold on to the
 * network. A shown card and a clicked banner both go through Present, which records the card in
 * Showing and hands it to the stage. Showing is the shared state: while it is set, no loaded card
 * is ready.
 */
using Wildmarch.Engine.Scenes;
using Wildmarch.Engine.Tasks;

namespace Wildmarch.Services.Ads;

/// <summary>The steps of the local network that a test can tell to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    /// <summary>
    /// Each step has a bit of its own, so faults combine: Start with Load is 4 + 8 = 12.
    /// </summary>
    ConsentRefresh = 1,
    ConsentForm = 2,
    Start = 4,
    Load = 8,
    Show = 16,
}

/// <summary>A network that advertises only the game itself; nothing leaves the machine.</summary>
public sealed class LocalAdNetwork(IAdStage stage) : IAdNetwork
{
    private int _cardsShown;

    public AdFaults Faults { get; set; }
    public bool RequiresConsent { get; set; }
    public AdConsent Consent { get; private set; }
    public bool MayRequestAds => Consent is AdConsent.NotNeeded or AdConsent.Given;

    /// <summary>The card on screen; there is never more than one.</summary>
    public AdShowing? Showing { get; private set; }

    public async GameTask<string?> RefreshConsent(bool isUnderAge)
    {
        if (!await Succeeds(AdFaults.ConsentRefresh))
            return "The consent service is down.";
        // A refresh overwrites an earlier answer: with consent required, Given turns back into
        // Needed, while a player under age gets NotNeeded.
        Consent = RequiresConsent && !isUnderAge ? AdConsent.Needed : AdConsent.NotNeeded;
        return null;
    }

    public async GameTask<string?> AskForConsent()
    {
        if (!await Succeeds(AdFaults.ConsentForm))
            return "The consent form could not be loaded.";
        if (Consent == AdConsent.Needed)
            stage.ShowConsentForm(agrees => Consent = agrees ? AdConsent.Given : AdConsent.Refused);
        // Without a form the condition already holds; with one, it holds as soon as the answer
        // sets Consent to Given or Refused.
        await Wait.Until(Scene.Persistent, () => Consent != AdConsent.Needed);
        return null;
    }

    public async GameTask<string?> Start() => await Succeeds(AdFaults.Start) ? "house cards ready" : null;

    public async GameTask<IFullScreenAd?> Load(AdKind kind, string unitId) =>
        await Succeeds(AdFaults.Load) ? new Card(this, kind) : null;

    public IAdBanner CreateBanner(string unitId) => new Banner(this, stage);

    /// <summary>Lets a frame pass, as a remote service would, and tells whether that step works.</summary>
    private async GameTask<bool> Succeeds(AdFaults step)
    {
        // Faults is read after the frame, so a change made while the step is waiting still counts.
        await Wait.Frames(Scene.Persistent);
        return !Faults.HasFlag(step);
    }

    private void Present(AdKind kind, Action onClick, Action<bool> onClose)
    {
        Showing = new(kind, _cardsShown++, onClick, earned =>
        {
            // Cleared before onClose, so that a handler of Closed already finds the next loaded
            // card ready.
            Showing = null;
            onClose(earned);
        });
        stage.ShowCard(Showing);
    }

    /// <summary>One loaded advertisement, which can be shown once.</summary>
    private sealed class Card(LocalAdNetwork network, AdKind kind) : IFullScreenAd
    {
        private bool _isSpent;

        public event Action<AdEvent>? Reported;

        public bool IsReady => !_isSpent && network.Showing is null;

        public void Show(Action? onRewardEarned = null)
        {
            // IsReady is read before the card is spent, or no show could succeed. A failed show
            // spends the card too.
            var fails = !IsReady || network.Faults.HasFlag(AdFaults.Show);
            _isSpent = true;
            if (fails)
            {
                Report(AdEvent.ShowFailed);
                return;
            }

            // The game goes on behind the card, so the reward is told at the close: nothing that it starts is missed.
            network.Present(kind, () => Report(AdEvent.Clicked), earned =>
            {
                if (earned)
                    onRewardEarned?.Invoke();
                Report(AdEvent.Closed);
            });
            Report(AdEvent.Opened);
            Report(AdEvent.Impression);
            Report(AdEvent.Paid);
        }

        public void Destroy() => _isSpent = true;

        private void Report(AdEvent what) => Reported?.Invoke(what);
    }

    /// <summary>A banner on the stage.</summary>
    private sealed class Banner(LocalAdNetwork network, IAdStage stage) : IAdBanner
    {
        private SceneObject? _view;

        public event Action<AdEvent>? Reported;

        public float Height => stage.BannerHeight;

        public void Load() => LoadAsync().Forget();

        public void SetVisible(bool isVisible)
        {
            // A view not yet made counts as hidden, so hiding it makes nothing, and showing a
            // visible banner reports no second impression.
            if (isVisible == (_view?.IsActiveSelf ?? false))
                return;
            (_view ??= stage.CreateBanner(OnClick)).SetActive(isVisible);
            if (isVisible)
                Report(AdEvent.Impression, AdEvent.Paid);
        }

        private async GameTask LoadAsync() => Report(await network.Succeeds(AdFaults.Load) ? AdEvent.Loaded : AdEvent.LoadFailed);

        private void OnClick()
        {
            Report(AdEvent.Clicked, AdEvent.Opened);
            // A banner earns no reward, so the flag is dropped.
            network.Present(AdKind.Interstitial, () => Report(AdEvent.Clicked), _ => Report(AdEvent.Closed));
        }

        private void Report(params ReadOnlySpan<AdEvent> events)
        {
            foreach (var what in events)
                Reported?.Invoke(what);
        }
    }
}
