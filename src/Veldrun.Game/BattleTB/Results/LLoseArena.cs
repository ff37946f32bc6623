/*
 * Shows the defeat screen of an arena battle, with the player's own points and three ways out.
 * Layout builds the widgets and creates the points label, which Open then fills from the two
 * totals it is given. The ways out all go through LeaveForArena and differ only in the destination
 * they pass.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>A lost arena battle: the player's points before and after, and the ways to grow stronger or go back.</summary>
public sealed class LLoseArena : ArenaResultUI
{
    /// <summary>
    /// Also the colour of an unchanged score, since only a fall turns red: 985 to 985 reads 985
    /// (+0) in green.
    /// </summary>
    private const string RISE = "green";

    private Label txMyPoint = null!;

    public void Open(int myOldPoint, int myNewPoint)
    {
        // The label is null until Layout has run; a throw here is logged and does not reach the
        // caller.
        try
        {
            txMyPoint.Text = PointText(myOldPoint, myNewPoint, RISE);
        }
        catch (Exception e)
        {
            DebugCustom.LogWarning($"[Arena] the lose screen could not show its points: {e.Message}");
        }
    }

    protected override Widget Layout() => Frame(new TitleLose(),
        Ui.Panel(Surface.PaperWell,
            Ui.Text("Your points", Lettering.Label),
            Ui.Row(Ui.Icon("icons/cup", Extent.SMALL), txMyPoint = Ui.Text(Lettering.Heading).Named("txMyPoint"))
                .Gapped(Space.SMALL)),
        Ui.Paragraph("Grow your heroes and talents, then try again.", Lettering.Heading),
        Ui.Row(
            LLoseSpar.UpgradeTile("Heroes", "icons/hero").Named("btGoUpgradeHeroes").OnClick(ClickBtGoUpgradeHeroes),
            LLoseSpar.UpgradeTile("Talents", "icons/talent").Named("btGoUpgradeTalent").With(tile => tile.IsSilent = true)
                .OnClick(ClickBtGoUpgradeTalents)),
        Ui.Button("Confirm", Tone.Primary).Named("btConfirm").OnClick(ClickBtConfirm));

    private void ClickBtConfirm() => LeaveForArena();

    private void ClickBtGoUpgradeHeroes() => LeaveForArena(HomeNavigation.UPGRADE_HEROES);

    /// <summary>Before talents open, it only says when they will, and stays.</summary>
    private void ClickBtGoUpgradeTalents()
    {
        if (GameData.userData.campaign.currentStageId < GameConfig.Instance.stageUnlockTalent)
        {
            UIManager.Instance.ShowToastMessageUnlock(GameConfig.Instance.stageUnlockTalent);
            return;
        }

        // The tile is marked silent, so the click is played here, once the stage check has passed.
        AudioManager.Instance.PlaySfxClick();
        LeaveForArena(HomeNavigation.UPGRADE_TALENT);
    }
}
