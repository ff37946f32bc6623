namespace Veldrun.Game.Core;

/// <summary>
/// Shows what the player has just received, one reward after another. Reach it through <c>UIManager.ShowRewards</c>.
/// </summary>
public sealed class PopupReward : BaseUI
{
    private const int COLUMNS = 4;
    private const float APPEAR_INTERVAL = 0.1f;
    private const float LONGEST_LOCK = 2;

    /// <summary>Darker than behind a dialog, since the texts here have no panel to hide those of the screen below.</summary>
    private const float DIM_ALPHA = 0.93f;

    private Button btnBackground = null!;
    private RewardGrid groupCell = null!;
    private ScrollView scroll = null!;
    private TapHint txHint = null!;

    public void Open(IReadOnlyList<RewardData> data, bool isPlaySfxRewards)
    {
        if (data.Count == 0) return;
        if (isPlaySfxRewards) AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        Present();
        groupCell.Load(data);
        groupCell.Deal(APPEAR_INTERVAL);
        (scroll.IsLocked, scroll.Offset) = (data.Count <= COLUMNS, 0);

        AllowClosing(false);
        StopAllRoutines();
        After(Wait.RealSeconds(MathF.Min(data.Count * APPEAR_INTERVAL, LONGEST_LOCK)), () => AllowClosing(true));
    }

    /// <summary>The dim behind the rewards, which comes and goes with them, so that it never darkens the screen with nothing to read.</summary>
    internal Widget Dim { get; private set; } = null!;

    // The whole screen is the button, so that a click on the panel closes it too; only the cells take their own clicks.
    protected override Widget Layout() => btnBackground = new Button(
        Dim = Ui.Stack().With(dim => (dim.Background, dim.BackgroundColor) = (Sprite.White, Palette.Dim with { A = DIM_ALPHA })),
        Ui.Column(
            Ui.Stack(Ui.Rays(Extent.SHOWPIECE * 2), Ui.Ribbon("Rewards")),
            // Solid, as a popup's frame is, so that nothing of the screen behind reads through the band of rewards.
            Ui.Panel(Surface.Frame, Ui.Panel(Surface.PaperWell,
                    scroll = Ui.Scroll(groupCell = new RewardGrid(COLUMNS, Extent.LARGE).Inset(Space.MEDIUM))))
                .With(panel => panel.MaxHeight = Extent.SHOWPIECE * 2),
            txHint = Ui.TapToContinue()
        ).Gapped(Space.LARGE).Padded(Space.MARGIN).Docked(Spot.Center).With(new AnimationPopupUI { backdrop = Dim })
    ).With(background => background.TakesOnlyTaps = true).OnClick(Close);

    private void AllowClosing(bool isAllowed) =>
        (btnBackground.Enabled, txHint.IsReady) = (isAllowed, isAllowed);
}
