namespace Veldrun.Game.Events;

/// <summary>
/// What the lucky and the golden wheel share: the prizes on the face, a turn that locks the screen from its start until its
/// prize is paid, and the switch to the other wheel. Leaving is refused for that whole time, so a turn always pays and charges.
/// </summary>
public abstract partial class SpinScreen : BaseUI
{
    public const float PAYOUT_DELAY = 0.5f;
    protected const string SFX_SPINNING = "sfx_wheel_spin";
    protected const string SFX_STOP = "sfx_wheel_stop";

    protected abstract SpinData spinData { get; }
    protected abstract string otherWheel { get; }

    /// <summary>The label that the prize and the ticket it cost are counted under.</summary>
    protected abstract string source { get; }

    public SpinWheel spinWheel { get; private set; } = null!;

    /// <summary>From the start of a turn until its prize is paid.</summary>
    public bool isTurning { get; private set; }

    public override void Back()
    {
        if (isTurning) return;
        base.Back();
    }

    protected override void OnEnable()
    {
        CheckButtons();
        this.ListenWhileEnabled<int>(EventID.SpinEnd, OnSpinEnd);
    }

    protected override void RegisterListeners()
    {
        spinWheel.spinData = spinData;
        spinWheel.spinTime = 6;
    }

    protected abstract void CheckButtons();

    protected abstract void SetSpinButtonsInteractable(bool isOn);

    /// <summary>Pays for the turn that just paid out.</summary>
    protected abstract void Charge();

    protected SpinWheel MakeWheel(bool isGolden) => spinWheel = new SpinWheel(isGolden).Named("spinWheel");

    /// <summary>The wheel in the middle of the screen, on rays that shine brighter behind the golden one.</summary>
    protected Widget WheelStage(bool isGolden) => Ui.Stack(
        Ui.Rays(Extent.SHOWPIECE * 2).With(rays => rays.Alpha = isGolden ? 0.6f : 0.45f),
        MakeWheel(isGolden).At(Spot.Center)).Fills();

    protected void Spin()
    {
        if (isTurning || spinWheel.IsSpinning()) return;
        isTurning = true;
        SetSpinButtonsInteractable(false);
        EventDispatcher.Post(EventID.SpinStart);
        AudioManager.Instance.PlaySfx(SFX_SPINNING);
    }

    protected void ClickBtOtherWheel()
    {
        if (isTurning) return;
        Close();
        UIManager.Instance.LoadUI(otherWheel);
    }

    private void OnSpinEnd(int slot)
    {
        if (!isTurning) return;
        AudioManager.Instance.PlaySfx(SFX_STOP);
        var reward = spinData.GetSpinReward(slot);
        if (reward == null)
        {
            isTurning = false;
            SetSpinButtonsInteractable(true);
            return;
        }

        spinWheel.elements[slot].Pulse(0.3f);
        Delay(PAYOUT_DELAY, () =>
        {
            SetSpinButtonsInteractable(true);
            ItemUtils.Receive(reward, showPopup: true, trackingSource: source);
            Charge();
            isTurning = false;
            CheckButtons();
        });
    }
}
