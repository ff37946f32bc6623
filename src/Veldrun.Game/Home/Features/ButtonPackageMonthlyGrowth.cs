namespace Veldrun.Game.Home;

/// <summary>Leads to the daily reward of a running monthly package.</summary>
public sealed class ButtonPackageMonthlyGrowth()
    : BaseFeatureButton(Loc.Key("Growth"), "icons/chart", UIKey.PACKAGE_MONTHLY_GROWTH)
{
    protected override bool IsOffered => Player.purchases.isActivePackageMonthlyGrowth;

    protected override bool HasNews => !Player.purchases.isClaimedPackageMonthlyGrowthToday;
}
