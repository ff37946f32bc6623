/*
 * Counts an advertisement down and lets the player leave at any moment. HouseAds opens it and
 * calls Advance on each unpaused frame, which fills the bar and, at zero, enables the finish
 * button and runs the reward. Both buttons lead to Back, which runs the closed callback whether or
 * not the time ran out.
 */
namespace Veldrun.Game.Services;

/// <summary>
/// A house advertisement over the whole screen. It can be closed at any time, and pays only when it has run out.
/// </summary>
/// <param name="reward">Null for an advertisement that pays nothing.</param>
public sealed class HouseAdDialog(HousePoster poster, float seconds, Action? reward, Action closed) : ServiceDialog
{
    private Bar progress = null!;
    private Label txStatus = null!;
    private TextButton btDone = null!;
    private float elapsed;
    /// <summary>
    /// No countdown value equals -1, so the first Advance always sets the button and the text.
    /// </summary>
    private int secondsLeft = -1;

    public void Advance(float delta)
    {
        elapsed += delta;
        progress.Value = elapsed / seconds;
        // Rounds up: of 5 seconds, 4.9 elapsed still gives 1, and 0 comes only when the full time
        // has passed.
        int left = Math.Max(0, (int)MathF.Ceiling(seconds - elapsed));
        // Once left is 0 it stays 0, so this return also keeps the reward from being paid twice.
        if (left == secondsLeft) return;
        secondsLeft = left;
        btDone.Interactable = left == 0;
        if (reward == null) return;
        txStatus.Text = left > 0 ? Loc.Format("Reward in {0}s", left) : Loc.Get("Reward earned!");
        if (left == 0) reward();
    }

    public override void Back()
    {
        if (!Active) return;
        Close();
        closed();
    }

    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop(poster.Backdrop).With(backdrop => backdrop.BlocksPointer = true),
        Ui.Column(
            Ui.Row(
                Ui.Pill("icons/ad").With(pill => pill.Text = Loc.Get("Advertisement")),
                Ui.Spacer(),
                Ui.IconButton("ui/close").Named("btCloseAd").OnClick(Back)),
            Ui.Picture("scenes/logo").High(Extent.HUGE),
            Ui.Stack(Ui.Rays(2 * Extent.SHOWPIECE), Ui.Icon(poster.Figure, Extent.SHOWPIECE).With(PingPongScale.Breathing()))
                .Fills(),
            Ui.Panel(Surface.Shade,
                Ui.Text(poster.Headline, Lettering.Headline.Gold),
                Ui.Paragraph(poster.Slogan, Lettering.Heading)).Padded(Space.LARGE),
            txStatus = Ui.Text(Lettering.Heading).High(Extent.MEDIUM),
            progress = Ui.Bar(Tone.Magic).Inset(Space.HUGE, 0),
            btDone = Ui.Button("Continue").Named("btFinishAd").At(Spot.Center).Inset(0, Space.LARGE).OnClick(Back)
        ).Padded(Space.MARGIN));
}
