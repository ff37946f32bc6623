/*
 * Stacks the level investment banner above one element per configured selective package in a
 * single scrolling column.
 */
namespace Veldrun.Game.Shop;

/// <summary>The special offers: the level investment and the selective packages.</summary>
public sealed class ViewOfferSpecial : BaseUI
{
    public BannerLevelInvestment Investment { get; private set; } = null!;

    public IReadOnlyList<ElementSelectivePackage> Packages { get; private set; } = [];

    protected override Widget Layout()
    {
        // Assigned before the column is built, because the spread below reads it.
        Packages = [.. GameConfig.Instance.selectivePackages.Select((package, i) => new ElementSelectivePackage(package, i == 0))];
        return Ui.Scroll(Ui.Column([Investment = new BannerLevelInvestment(), .. Packages]).Gapped(Space.MEDIUM));
    }
}
