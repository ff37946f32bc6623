/*
 * Supplies the base banner with the plays made and the daily limit, and hands the Play button to
 * PlayIfEntryLeft, so a click depends on the entries left.
 */
namespace Veldrun.Game.Home;

/// <summary>The banner of gold farming.</summary>
public sealed class BannerModeGoldFarming()
    : BannerMode("Gold Farming", "scenes/banner-gold", GameConfig.Instance.stageUnlockModeGold)
{
    protected override (int Played, int Limit)? Entries =>
        (Challenges.countPlayedGoldFarming, VipUtils.GetDailyLimitGoldFarming());

    protected override Label Blurb() => Ui.Text("Grab all the gold you can", Lettering.Label.Gold);

    protected override Widget Buttons() =>
        Ui.SmallButton("Play", Tone.Battle).Named("btPlayGoldFarm").OnClick(() => PlayIfEntryLeft(GameMode.FARM_GOLD));
}
