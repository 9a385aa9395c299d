using Wildmarch.Engine.Graphics;
using Wildmarch.Engine.Tasks;
using Wildmarch.Engine.UI;

namespace Wildmarch.Engine.Navigation;

/// <summary>A stack of modals, each over a backdrop that takes all input from what lies below.</summary>
public sealed class ModalLayer : WindowLayer<Modal>
{
    private readonly List<Image> _shields = [];

    /// <summary>Whether the backdrop of a modal that has gone still takes the pointer for a moment.</summary>
    public bool IsShielding
    {
        get
        {
            _shields.RemoveAll(shield => shield.IsDestroyed);
            return _shields.Count > 0;
        }
    }

    /// <summary>
    /// Opens a modal once the steps before it have finished. Its backdrop, unseen until then, takes the pointer at once, so that
    /// the taps that follow the one that asked for it do not ask again.
    /// </summary>
    public GameTask<Modal> Push(WindowOptions options)
    {
        Modal? pushed = null;
        var backdrop = AddBackdrop(() => pushed, options.ClosesOnBackdropTap ?? false);
        return InTurn(() =>
        {
            Modal modal;
            try
            {
                modal = pushed = Build(options);
            }
            catch
            {
                backdrop.Object.Destroy();
                throw;
            }

            var alpha = options.BackdropAlpha ?? Settings.BackdropColor.A;
            backdrop.Transform.MoveToLast();
            modal.Backdrop = backdrop;
            Raise(modal, options);
            var transition = options.PlayAnimation && !modal.IsClosing ? modal.EnterTransition ?? PopTransition.Enter : null;
            return Enter(modal, transition, progress => backdrop.Alpha = alpha * progress);
        });
    }

    /// <summary>
    /// Closes the modal that is on top when the step's turn comes and gives it back, or nothing when there is none.
    /// </summary>
    public GameTask<Modal?> Pop(bool playAnimation) => InTurn(() => Leave(Top, playAnimation));

    /// <summary>
    /// Closes this very modal, wherever it lies, and gives it back, or nothing when it is being closed already.
    /// </summary>
    public GameTask<Modal?> Close(Modal modal, bool playAnimation)
    {
        if (modal.IsClosing)
            return GameTask.FromResult<Modal?>(null);
        modal.IsClosing = true;

        // A modal that closes itself while it is initialised has never been seen, so there is nothing to animate.
        var animates = playAnimation && !(IsInTransition && modal.Backdrop is { Alpha: 0 });
        return InTurn(() => Leave(modal, animates));
    }

    private Image AddBackdrop(Func<Modal?> modal, bool closesOnTap)
    {
        var backdrop = Rect.Node("backdrop", Place.Fill());
        backdrop.Add(new Button()).Clicked += () =>
        {
            if (closesOnTap && !IsInTransition && modal() is { } shown)
                Close(shown, playAnimation: true).Forget();
        };
        return backdrop.Add(new Image { Sprite = Sprite.White, Color = Settings.BackdropColor.WithAlpha(0) });
    }

    private async GameTask<Modal?> Leave(Modal? modal, bool playAnimation)
    {
        if (modal is not { IsDestroyed: false, Backdrop: { } backdrop })
            return null;
        modal.IsClosing = true;
        var shieldsUntil = GameTime.UnscaledNow + Settings.DoubleClickTime;
        var alpha = backdrop.Alpha;
        var transition = playAnimation ? modal.ExitTransition ?? PopTransition.Exit : null;
        await Play(modal, transition, progress => backdrop.Alpha = alpha * (1 - progress));
        Remove(modal);
        Shield(backdrop, shieldsUntil).Forget();
        return modal;
    }

    // The clicks that follow the one that closed a modal are meant for it, not for what it uncovers: its backdrop, unseen,
    // takes them until the time of a double click has passed. The step itself is over already.
    private async GameTask Shield(Image backdrop, double until)
    {
        var left = (float)(until - GameTime.UnscaledNow);
        if (left > 0)
        {
            backdrop.Alpha = 0;
            _shields.Add(backdrop);
            await Wait.UnscaledSeconds(backdrop, left);
        }

        backdrop.Object.Destroy();
    }
}
