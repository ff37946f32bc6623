/*
 * Fills a popup with one row per stat, a localized name beside its value. Open empties the column,
 * picks the list by the runtime type of the stats, and then presents the popup; a type that is
 * neither StatsTB nor Stats leaves it empty. Amounts are formatted on the spot, while fractions
 * pass through ListRate on their way to List.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Lists every stat of a unit, for one kind of battle.</summary>
public sealed partial class LInfoStats : BaseUI
{
    /// <summary>Lists the numbers of the battle that <paramref name="stats"/> belong to.</summary>
    public void Open(IBattleStats stats)
    {
        // The column outlives each opening, so the rows of the last unit would otherwise stay
        // above the new ones.
        rows.DestroyChildren();
        if (stats is StatsTB turnBased) ListTurnBased(turnBased);
        else if (stats is Stats realTime) ListRealTime(realTime);
        Present();
    }

    private void ListRealTime(Stats stats)
    {
        List("Attack", $"{stats.attack:n0}");
        // Keeps up to two decimals, so 1.256 reads 1.26, where a whole number would hide small
        // gains.
        List("Fire Rate", UpgradeUi.Plain(stats.attackPerSecond));
        ListRate("Crit Rate", stats.critRate);
        // Real-time crit damage is held without the base multiplier, which is added here to show
        // the total. The turn-based list shows its own value as it is held.
        ListRate("Crit Damage", stats.critDamage + Stats.BASE_CRIT_MULTIPLIER);
        ListRate("Damage to Bosses", stats.extraDamageToBoss);
        ListRate("Defense Pierce", stats.defensePierce);
        ListRate("Pure Damage", stats.pureDamage);
        ListRate("MP Cost Reduction", stats.decreaseMpCost);
        ListRate("Cooldown Reduction", stats.decreaseCooldown);
    }

    private void ListTurnBased(StatsTB stats)
    {
        List("Attack", $"{stats.attackTB:n0}");
        List("Health", $"{stats.maxHpTB:n0}");
        List("Defense", $"{stats.defenseTB:n0}");
        List("Speed", $"{stats.speedTB:n0}");
        ListRate("Skill Damage", stats.skillDamageTB);
        ListRate("Pure Damage", stats.pureDamageTB);
        ListRate("Accuracy", stats.accuracyTB);
        ListRate("Block", stats.blockTB);
        ListRate("Crit Rate", stats.critRateTB);
        ListRate("Crit Damage", stats.critDamageTB);
        ListRate("Crit Resistance", stats.critResistanceTB);
        ListRate("Defense Pierce", stats.defensePierceTB);
        ListRate("Control Immunity", stats.ccResistanceTB);
        ListRate("Damage Reduction", stats.reduceDamageTakenTB);
    }

    private void ListRate([Localized] string key, float rate) => List(key, rate.ToStringRate(ColorText.WHITE));

    private void List([Localized] string key, string value) => rows.AddChild(
        Ui.Panel(Surface.PaperWell, Ui.Row(Ui.Paragraph(key).Left().Fills(), new Label(value, Lettering.Body)))
            .Padded(Space.LARGE, Space.SMALL));
}
