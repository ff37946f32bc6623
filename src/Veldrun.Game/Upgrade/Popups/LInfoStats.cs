namespace Veldrun.Game.Upgrade;

/// <summary>Lists every stat of a unit, for one kind of battle.</summary>
public sealed partial class LInfoStats : BaseUI
{
    public void Open(Stats stats, bool isTurnBased)
    {
        rows.DestroyChildren();
        if (isTurnBased) ListTurnBased(stats);
        else ListRealTime(stats);
        Present();
    }

    private void ListRealTime(Stats stats)
    {
        List("Attack", $"{stats.attack:n0}");
        List("Fire Rate", UpgradeUi.Plain(stats.attackPerSecond));
        ListRate("Crit Rate", stats.critRate);
        ListRate("Crit Damage", stats.critDamage + Stats.BASE_CRIT_MULTIPLIER);
        ListRate("Damage to Bosses", stats.extraDamageToBoss);
        ListRate("Defense Pierce", stats.defensePierce);
        ListRate("Pure Damage", stats.pureDamage);
        ListRate("MP Cost Reduction", stats.decreaseMpCost);
        ListRate("Cooldown Reduction", stats.decreaseCooldown);
    }

    private void ListTurnBased(Stats stats)
    {
        List("Attack", $"{stats.turnBased.attackTB:n0}");
        List("Health", $"{stats.turnBased.maxHpTB:n0}");
        List("Defense", $"{stats.turnBased.defenseTB:n0}");
        List("Speed", $"{stats.turnBased.speedTB:n0}");
        ListRate("Skill Damage", stats.turnBased.skillDamageTB);
        ListRate("Pure Damage", stats.turnBased.pureDamageTB);
        ListRate("Accuracy", stats.turnBased.accuracyTB);
        ListRate("Block", stats.turnBased.blockTB);
        ListRate("Crit Rate", stats.turnBased.critRateTB);
        ListRate("Crit Damage", stats.turnBased.critDamageTB);
        ListRate("Crit Resistance", stats.turnBased.critResistanceTB);
        ListRate("Defense Pierce", stats.turnBased.defensePierceTB);
        ListRate("Control Immunity", stats.turnBased.ccResistanceTB);
        ListRate("Damage Reduction", stats.turnBased.reduceDamageTakenTB);
    }

    private void ListRate([Localized] string key, float rate) => List(key, rate.ToStringRate(ColorText.WHITE));

    private void List([Localized] string key, string value) => rows.AddChild(
        Ui.Panel(Surface.PaperWell, Ui.Row(Ui.Paragraph(key).Left().Fills(), new Label(value, Lettering.Body)))
            .Padded(Space.LARGE, Space.SMALL));
}
