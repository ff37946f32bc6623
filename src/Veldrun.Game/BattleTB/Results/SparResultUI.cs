namespace Veldrun.Game.BattleTB;

/// <summary>What the two ends of a spar share: both names, a rematch of the same teams and the way home.</summary>
public abstract class SparResultUI : BattleResultUI
{
    private Label txMyName = null!;
    private Label txOpponentName = null!;

    protected Widget Names() => Ui.Row(
        txMyName = Ui.Text(Lettering.Heading).Literal().Named("txMyName"),
        Ui.Text("VS", Lettering.Title),
        txOpponentName = Ui.Text(Lettering.Heading).Literal().Named("txOpponentName")).Gapped(Space.LARGE);

    protected TextButton ReplayButton() => Ui.Button("Replay", Tone.Primary, "icons/replay").Named("btReplay")
        .OnClick(() => Leave(StaticValue.SCENE_GAME_TB));

    protected TextButton HomeButtonSpar() => HomeButton(() => Leave(StaticValue.SCENE_HOME));

    protected override void OnEnable()
    {
        txMyName.Text = GameData.userData.profile.userName ?? "";
        txOpponentName.Text = DynamicValue.Current.userNameOpponent;
    }
}
