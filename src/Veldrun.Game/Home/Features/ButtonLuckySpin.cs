/*
 * Leads to the wheel, with a dot while advert spins remain under the daily limit or a spin ticket
 * is held.
 */
namespace Veldrun.Game.Home;

/// <summary>Opens the lucky wheel.</summary>
public sealed class ButtonLuckySpin() : BaseFeatureButton(Loc.Key("Spin"), "icons/wheel", UIKey.LUCKY_SPIN)
{
    protected override bool HasNews =>
        Player.profile.countWatchAdsSpin < StaticValue.DAILY_LIMIT_WATCH_ADS_SPIN ||
            ItemUtils.GetQuantityHave(ItemType.TICKET_SPIN) > 0;

    protected override (string Name, int Id)? Tracking => ("lucky_spin", 3);
}
