/*
 * Gives the challenge tab its dungeon entry. The Play button and Open both end in OpenDungeon, but
 * only Open runs CheckUnlocked first.
 */
namespace Veldrun.Game.Home;

/// <summary>The banner of the dungeon.</summary>
public sealed class BannerModeDungeon() : BannerMode("Dungeon", "scenes/banner-dungeon", GameConfig.Instance.stageUnlockDungeon)
{
    protected override string TimeLine => Loc.Format("Refreshed after {0}",
        (Challenges.GetDungeonDayEnd() - MasterInfo.Instance.GetCurrentDateTime()).GetFormattedTimerLong());

    protected override bool IsPlayable => UIManager.HasScreen(UIKey.DUNGEON);

    /// <summary>
    /// For a locked dungeon this returns false, and HomeManager.OpenChallenge then leaves the
    /// current tab showing.
    /// </summary>
    public override bool Open()
    {
        if (!CheckUnlocked()) return false;
        OpenDungeon();
        return true;
    }

    protected override Label Blurb() => Ui.Text("Go deeper while your heroes last", Lettering.Label.Gold);

    protected override Widget Buttons() => Ui.SmallButton("Play", Tone.Battle).Named("btPlayDungeon").OnClick(OpenDungeon);

    private static void OpenDungeon() => HomeManager.OpenScreen(UIKey.DUNGEON);
}
