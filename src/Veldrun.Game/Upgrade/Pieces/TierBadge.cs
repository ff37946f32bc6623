/*
 * Writes the name of a tier on a pill, coloured like the text of the quality that GetQualityByTier
 * gives for it.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The letters of a tier, in its colour.</summary>
public sealed class TierBadge : Label
{
    public TierBadge() : base("", Lettering.Body) =>
        (Background, Padding, MinWidth, AlignY) = ("ui/pill", new Insets(12, Space.TINY), 52, Align.Center);

    public void Show(Tier tier) =>
        (Text, Color) = (tier.ToString(), GameData.staticData.units.GetQualityData(GameUtils.GetQualityByTier(tier))!.textColor);
}
