namespace Veldrun.Game.Home;

/// <summary>The campaign's tab button, dotted while a login reward or a spin is waiting.</summary>
public sealed class ButtonFooterCampaign() : ButtonFooterHome(HomeMenuType.CAMPAIGN, Loc.Key("Campaign"), "icons/map")
{
    protected override (string Name, string Id) Tracking => ("", "-1");

    protected override bool HasNews => !Player.profile.isClaimedLoginRewardToday
        || (UIManager.HasScreen(UIKey.LUCKY_SPIN) && ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN) > 0);
}
