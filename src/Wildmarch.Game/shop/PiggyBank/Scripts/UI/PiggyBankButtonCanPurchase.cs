/*
 * Reads the bank's state from PiggyBankService whenever the button is enabled, and redraws the
 * label at each change of the saving. The gem animation runs only on enabling, when the service's
 * PlayAnimAddGem flag says that a run has added gems.
 */
using Gameplay;

namespace PiggyBank;

/// <summary>Dresses the main menu's piggy button: gems hop in after a run, and a label pulses while the bank is full.</summary>
public sealed class PiggyBankButtonCanPurchase : UiBehaviour
{
    private const float PULSE_SCALE = 1.5f;
    private const float PULSE_TIME = 1;
    private const float GEM_INTERVAL = 0.25f;
    private const float JUMP_HEIGHT = 80;
    private const float JUMP_TIME = 0.5f;

    public required List<PiggyGemIcon> gemIcons;
    public required Label statusTxt;

    private Tween _tweener;

    private static PiggyBankService Service => PlayerService.PiggyBankService;

    protected override void OnCreate() => this.Sub(MessageId.piggy_bank_gem_saving_change, OnPiggyBankGemChange);

    protected override void OnEnable()
    {
        OnPiggyBankGemChange();
        OnCheckPlayAnimAddGem();
    }

    private void OnPiggyBankGemChange()
    {
        // The message can come in mid-pulse, so the old tween is stopped and the scale reset
        // before a new one starts from full size.
        _tweener.Kill();
        statusTxt.Transform.LocalScale = Vector3.One;
        // For a level missing from the table the capacity is 0 and IsAtMaxValue is true, so
        // CanPurchasePiggy is needed to rule it out.
        var isFull = Service.CanPurchasePiggy() && Service.IsAtMaxValue();
        statusTxt.SetActive(isFull);
        if (isFull)
            _tweener = statusTxt.Transform.TweenScale(PULSE_SCALE, PULSE_TIME).SetSwaying();
    }

    private void OnCheckPlayAnimAddGem()
    {
        if (!Service.PlayAnimAddGem)
            return;
        // Cleared before the animation starts, so enabling the button again does not replay it.
        Service.PlayAnimAddGem = false;
        PlayAnimAddGem().Forget();
    }

    private async GameTask PlayAnimAddGem()
    {
        foreach (var icon in gemIcons)
        {
            icon.OnPlayAnimAppear();
            await Wait.Seconds(this, GEM_INTERVAL);
        }

        foreach (var icon in gemIcons)
        {
            // Hops start 0.25 seconds apart but last 0.5, so neighbours overlap. Each icon hides
            // itself on landing, and OnPlayAnimAppear puts it back in place next time.
            icon.Transform.TweenLocalJump(Vector3.Zero, JUMP_HEIGHT, 1, JUMP_TIME).SetEase(Ease.Linear).OnComplete(() =>
            {
                icon.SetActive(false);
                GameplayHelper.TakeDamageScale(Transform);
            });
            await Wait.Seconds(this, GEM_INTERVAL);
        }
    }
}
