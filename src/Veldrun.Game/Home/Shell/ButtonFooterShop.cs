namespace Veldrun.Game.Home;

/// <summary>The shop's tab button, locked at first and then dotted while something there is free.</summary>
public sealed class ButtonFooterShop() : ButtonFooterHome(HomeMenuType.SHOP, Loc.Key("Shop"), "icons/shop")
{
    protected override (string Name, string Id) Tracking => ("shop", "8");

    protected override int UnlockStage => GameConfig.Instance.stageUnlockShop;

    protected override bool HasNews => Player.profile.HasFreeShopGoods();
}
