namespace Veldrun.Game.Home;

/// <summary>Tells that the campaign can now be fought again in the hard difficulty.</summary>
public sealed class LUnlockCampaignHard : UnlockPopup
{
    protected override string Message => Loc.Key("Hard mode: the campaign again, with tougher enemies and new rewards.");

    protected override Widget Showpiece() =>
        Ui.Stack(Ui.Icon("icons/swords", Extent.SHOWPIECE), Ui.Icon("icons/skull", Extent.HUGE));

    protected override void GoThere()
    {
        (LCampaignLineMap.isShowModeHard, LCampaignLineMap.curTab) = (true, CampaignLineMapTab.ALL);
        UIManager.Instance.LoadUI(UIKey.CAMPAIGN_LINE_MAP);
    }
}
