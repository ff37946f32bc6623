namespace Veldrun.Game.Home;

/// <summary>Leads to the monthly package: to buy it from the shop's stage on, and to the daily reward while it runs.</summary>
public sealed class ButtonPackageMonthlyGrowth()
    : BaseFeatureButton(Loc.Key("Growth"), "icons/chart", UIKey.PACKAGE_MONTHLY_GROWTH)
{
    protected override bool IsOffered =>
        Player.purchases.isActivePackageMonthlyGrowth || Player.campaign.HasReached(GameConfig.Instance.stageUnlockShop);

    protected override bool HasNews => Player.purchases.isActivePackageMonthlyGrowth
        ? !Player.purchases.isClaimedPackageMonthlyGrowthToday
        : IsUnseen;
}
