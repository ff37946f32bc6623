using Veldrun.Engine.Effects;

namespace Veldrun.Game.Home;

/// <summary>Celebrates a new account level and shows the rewards that came with it.</summary>
public sealed class LLevelUp : BaseUI
{
    private const float APPEAR_SECONDS = 0.45f;
    private const float LINGER_SECONDS = 1.5f;

    private Button btnBackground = null!;
    private Widget crest = null!;
    private Picture wing = null!;
    private Label txLevel = null!;
    private RewardGrid groupCells = null!;
    private Label hint = null!;

    public void Open(LevelUpData data)
    {
        txLevel.Text = $"{data.levelAfter}";
        groupCells.Load(data.rewards, isClickable: false);
        (btnBackground.Enabled, txLevel.Alpha, groupCells.Alpha, hint.Alpha) = (false, 0, 0, 0);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_LEVEL_UP);
        crest.PopIn();
        wing.LocalScale = new Vector2(0.3f, 1);
        wing.TweenScale(1, APPEAR_SECONDS).Eased(Ease.OutBack).Unscaled();
        After(Wait.RealSeconds(APPEAR_SECONDS), Reveal);
    }

    protected override Widget Layout() => Ui.Stack(
        btnBackground = Ui.Dim(Back),
        Ui.Column(
            crest = Ui.Stack(
                Ui.Rays(2 * Extent.SHOWPIECE),
                wing = Ui.Picture("ui/home/wings"),
                Ui.Picture("ui/home/crest"),
                txLevel = Ui.Text(Lettering.Grand).Inset(new Insets(0, 0, 0, Space.MEDIUM))),
            Ui.Ribbon("Level Up!"),
            groupCells = new RewardGrid(extent: Extent.LARGE),
            hint = Ui.Text("Tap to continue").Inset(0, Space.HUGE)));

    private void Reveal()
    {
        (txLevel.Alpha, groupCells.Alpha) = (1, 1);
        txLevel.Pulse(0.6f);
        groupCells.Deal();
        crest.AddChild("confetti").Add(new Particles("confetti") { UsesRealTime = true });
        After(Wait.RealSeconds(LINGER_SECONDS), () => (btnBackground.Enabled, hint.Alpha) = (true, 1));
    }
}
