/*
 * Shows the world boss with its entries and season countdown, and leads to its screen from the
 * Play button or from Open.
 */
namespace Veldrun.Game.Home;

/// <summary>The banner of the world boss. It counts the free entries only, not the tickets.</summary>
public sealed class BannerModeWorldBoss()
    : BannerMode("World Boss", "scenes/banner-dragon", GameConfig.Instance.stageUnlockWorldBoss)
{
    protected override (int Played, int Limit)? Entries => (Challenges.countPlayedWorldBoss, VipUtils.GetDailyLimitWorldBoss());

    protected override string TimeLine =>
        Loc.Format("Season ends in: {0}", MasterInfo.Instance.GetWeekTimeLeft().GetFormattedTimerLong());

    public override bool Open()
    {
        if (!CheckUnlocked()) return false;
        OpenWorldBoss();
        return true;
    }

    protected override Label Blurb() => Ui.Text("Outscore your league", Lettering.Label.Gold);

    protected override Widget Buttons() => Ui.SmallButton("Play", Tone.Battle).Named("btPlayWorldBoss").OnClick(OpenWorldBoss);

    private static void OpenWorldBoss()
    {
        // The version check sits here so that both ways in pass through it. Open returns true even
        // when it fails, so the challenge tab still shows.
        if (CheckVersion()) UIManager.Instance.LoadUI(UIKey.WORLD_BOSS);
    }
}
