namespace Veldrun.Game.BattleTB;

/// <summary>A won dungeon battle: what the stage paid, and the way back to the dungeon.</summary>
public sealed class LWinTurnBased : BattleResultUI
{
    private RewardWell rewards = null!;

    public void Open(IReadOnlyList<RewardData> won) => rewards.Show(won);

    protected override Widget Layout() => Frame(new TitleWin("Victory"),
        Ui.Paragraph("The stage is yours. Your heroes keep the wounds they took.", Lettering.Heading),
        rewards = new RewardWell(),
        Ui.Button("Confirm", Tone.Primary).Named("btConfirm").OnClick(() => LeaveForHome(HomeNavigation.OPEN_DUNGEON)));
}
