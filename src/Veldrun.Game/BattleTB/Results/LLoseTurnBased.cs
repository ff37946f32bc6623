namespace Veldrun.Game.BattleTB;

/// <summary>A lost dungeon battle. The stage waits, and its opponents keep the wounds they took.</summary>
public sealed class LLoseTurnBased : BattleResultUI
{
    protected override Widget Layout() => Frame(new TitleLose(),
        Ui.Paragraph("Your team fell. The opponents keep their wounds: heal, revive or bless your heroes and try again.",
            Lettering.Heading),
        Ui.Button("Confirm", Tone.Primary).Named("btConfirm").OnClick(() => LeaveForHome(HomeNavigation.OPEN_DUNGEON)));
}
