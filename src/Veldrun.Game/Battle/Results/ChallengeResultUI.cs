namespace Veldrun.Game.Battle;

/// <summary>The end of a side mode: a few figures, the rewards already paid, and the way back to the challenges.</summary>
public abstract class ChallengeResultUI : BattleResultUI
{
    /// <summary>How long after the buttons have come in a due interstitial shows: it never hides a screen not yet to be left.</summary>
    private const float INTERSTITIAL_DELAY = 0.5f;

    private RewardWell rewardCells = null!;

    protected static Row Figure(Sprite icon, [Localized] string key, out Label value) => Ui.Row(
        Ui.Icon(icon, Extent.SMALL),
        Ui.Text(key).Left().Fills(),
        value = Ui.Text(Lettering.Heading.Gold));

    protected Widget ResultLayout(TitleWin title, Row first, Row second, TextButton? offer = null) => Frame(title,
        Ui.Panel(Surface.Plate, first, second),
        rewardCells = new RewardWell(),
        InTurn(Ui.Row(DamageButton(), HomeButton(NavigationToChallenge), offer)));

    protected void ShowRewards(List<RewardData> rewards)
    {
        rewardCells.Show(rewards);
        AudioManager.Instance.PlayMusic(AudioTag.SFX_WIN, isLoop: false);
        TrackerController.Instance.ShowLevelUp(1);
        ShowAdBattleAfter(ButtonsIn + INTERSTITIAL_DELAY);
    }

    protected void NavigationToChallenge() => LeaveForHome(HomeNavigation.OPEN_CHALLENGE);
}
