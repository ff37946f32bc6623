/*
 * Offers the weekly bundles with a countdown to the week's end, and decorates its tile with rays
 * at weekends.
 */
namespace Veldrun.Game.Home;

/// <summary>Offers the week's bundles, and sparkles at the weekend.</summary>
public sealed class ButtonBundleWeekly() : BaseFeatureButton(Loc.Key("Special Offers"), "icons/offer", UIKey.BUNDLE_WEEKLY)
{
    private readonly Picture objWeekend = Ui.Rays(Extent.LARGE);

    protected override bool HasNews => IsUnseen;

    protected override TimeSpan? TimeLeft => MasterInfo.Instance.GetWeekTimeLeft();

    protected override (string Name, int Id)? Tracking => ("special_offer", 11);

    protected override void OnCreate() => Tile.AddChild(objWeekend).SiblingIndex = 0;

    /// <summary>
    /// The day is read when the button is enabled; the refresh by CheckNotify does not look at it
    /// again.
    /// </summary>
    protected override void OnEnable() => objWeekend.Active = Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
}
