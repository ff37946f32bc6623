namespace Veldrun.Game.Battle;

/// <summary>The score, rage and chests of a world boss fight; the mode writes into it.</summary>
public sealed class WorldBossPanel : View
{
    public Bar imgScoreProgressWorldBoss = null!;
    public Label txWorldBossRage = null!;
    public Label txChestRewarded = null!;

    public Label txScoreWorldBoss => imgScoreProgressWorldBoss.Label;

    protected override Widget Layout() => Ui.Row(
        Ui.Amount("icons/fire").With(rage => txWorldBossRage = rage.Label),
        imgScoreProgressWorldBoss = Ui.Bar(Tone.Danger).Fills(),
        Ui.Amount("icons/chest").With(chests => txChestRewarded = chests.Label))
        .Gapped(Space.SMALL).Sized(520, 52).Padded(Space.MEDIUM, 0).With(row => row.Background = "ui/shade");
}
