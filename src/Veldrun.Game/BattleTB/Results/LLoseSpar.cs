/*
 * Lays out the defeat screen of a spar: both names, two upgrade tiles, and the buttons for home
 * and a rematch. Names creates the labels that the base class fills in OnEnable, so Layout has to
 * run before that. Both tiles lead home with a destination of their own.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>A lost spar, with the ways to grow stronger.</summary>
public sealed class LLoseSpar : SparResultUI
{
    protected override Widget Layout() => Frame(new TitleLose(),
        Names(),
        Ui.Paragraph("Your team fell. Nothing is lost in a spar.", Lettering.Heading),
        Ui.Row(
            UpgradeTile("Heroes", "icons/hero").Named("btGoUpgradeHeroes").OnClick(ClickBtGoUpgradeHeroes),
            UpgradeTile("Talents", "icons/talent").Named("btGoUpgradeTalent").With(tile => tile.IsSilent = true)
                .OnClick(ClickBtGoUpgradeTalents)),
        Ui.Row(HomeButtonSpar(), ReplayButton()));

    /// <summary>
    /// LLoseArena builds its tiles with this too, so a change here shows on both lose screens.
    /// </summary>
    internal static KitButton UpgradeTile([Localized] string key, Sprite icon) => Ui.Clickable(
        Ui.Panel(Surface.Plate, Ui.Icon(icon, Extent.CELL), Ui.Text(key)),
        Ui.Icon("icons/arrow-up", Extent.SMALL).Pinned(Spot.TopRight, Space.TINY).With(new Bob())).Fills();

    private void ClickBtGoUpgradeHeroes() => LeaveForHome(HomeNavigation.UPGRADE_HEROES);

    /// <summary>Before talents open, it only says when they will, without the click of a way out.</summary>
    private void ClickBtGoUpgradeTalents()
    {
        // Reaching the unlock stage is enough: were it 10, stage 9 would get the toast and stage
        // 10 would go on.
        if (GameData.userData.campaign.currentStageId < GameConfig.Instance.stageUnlockTalent)
        {
            UIManager.Instance.ShowToastMessageUnlock(GameConfig.Instance.stageUnlockTalent);
            return;
        }

        AudioManager.Instance.PlaySfxClick();
        LeaveForHome(HomeNavigation.UPGRADE_TALENT);
    }
}
