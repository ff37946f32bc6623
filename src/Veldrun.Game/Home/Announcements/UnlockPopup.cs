namespace Veldrun.Game.Home;

/// <summary>Presents something that the campaign has opened, and leads to it. It takes no input until its show is over.</summary>
public abstract class UnlockPopup : BaseUI
{
    private const float GROW_SECONDS = 0.5f;

    private Button btBackground = null!;
    private Widget showpiece = null!;
    private Widget txUnlock = null!;
    private TextButton btConfirm = null!;

    /// <summary>The English sentence that says what is new.</summary>
    protected abstract string Message { get; }

    protected abstract Widget Showpiece();

    protected abstract void GoThere();

    /// <summary>What happens once the showpiece has grown.</summary>
    protected virtual void Unveil(Action done) => done();

    protected sealed override Widget Layout() => Ui.Stack(
        btBackground = Ui.Dim(Back),
        Ui.Rays(2 * Extent.SHOWPIECE),
        Ui.Column(
            txUnlock = Ui.Ribbon("Unlocked!"),
            showpiece = Showpiece(),
            Ui.Paragraph(Message, Lettering.Heading).Inset(Space.HUGE, 0),
            btConfirm = Ui.Button("Go").OnClick(ClickBtConfirm)
        ).Gapped(Space.LARGE));

    protected override void OnEnable()
    {
        SetReady(false);
        showpiece.SetScale(0);
        showpiece.TweenScale(1, GROW_SECONDS).Eased(Ease.OutBack).OnComplete(() =>
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
            Unveil(() => SetReady(true));
        });
    }

    private void SetReady(bool isReady)
    {
        btBackground.Enabled = btConfirm.Enabled = isReady;
        btConfirm.Alpha = txUnlock.Alpha = isReady ? 1 : 0;
        if (isReady) txUnlock.PopIn();
    }

    private void ClickBtConfirm()
    {
        Close();
        GoThere();
    }
}
