/*
 * Draws a bonus tier with its icon, its condition and one label per stat modifier, and lets the
 * list that holds it mark the tier in force by its type.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>One tier of the faction bonus: what it takes and what it gives.</summary>
public sealed class FactionBonusDescription : Panel
{
    private readonly Picture iconFactionBonus;

    public FactionBonusDescription(FactionBonusType type, [Localized] string description) : base(Surface.Plate)
    {
        this.type = type;
        AddChild(Ui.Row(
            iconFactionBonus = Ui.Icon(IconOf(type), Extent.CELL),
            Ui.Column(
                Ui.Text(description).Left(),
                Ui.Row([.. GameUtils.GetFactionModifiers(type).Select(Gain)]).Justified(Align.Start)
            ).Gapped(Space.TINY).Fills()));
    }

    public FactionBonusType type { get; }

    /// <summary>
    /// The D format writes the enum's number, so a type numbered 2 loads ui/home/bonus-2.
    /// </summary>
    public static Sprite? IconOf(FactionBonusType type) => $"ui/home/bonus-{type:D}";

    public void Highlight(bool isOn) => (Surface, iconFactionBonus.Alpha) = isOn ? (Surface.Gold, 1) : (Surface.Plate, 0.5f);

    /// <summary>
    /// Values are fractions: 0.15 is shown as 15%. Any type other than ATTACK_PERCENT is worded as
    /// fire rate.
    /// </summary>
    private static Label Gain(StatsModifier modifier) => Ui.Text(Lettering.Label.Good).With(label => label.Text =
        modifier.type == StatsModifierType.ATTACK_PERCENT
            ? Loc.Format("Attack +{0}%", $"{modifier.value * 100:n0}")
            : Loc.Format("Fire Rate +{0}%", $"{modifier.value * 100:n0}"));
}
