namespace Veldrun.Game.Upgrade;

/// <summary>The four stats that matter most in one kind of battle.</summary>
public sealed class MainStats : View
{
    private readonly StatTile txAttack = new("icons/stats/attack", "Attack");
    private readonly StatTile txFireRate = new("icons/stats/attack-speed", "Fire Rate");
    private readonly StatTile txCritRate = new("icons/stats/crit-rate", "Crit Rate");
    private readonly StatTile txCritDamage = new("icons/stats/crit-damage", "Crit Damage");
    private readonly StatTile txHealthTB = new("icons/stats/health", "Health");
    private readonly StatTile txDefenseTB = new("icons/stats/defense", "Defense");
    private readonly StatTile txSpeedTB = new("icons/stats/speed", "Speed");

    public void Show(Stats stats, bool isTurnBased)
    {
        txFireRate.Active = txCritRate.Active = txCritDamage.Active = !isTurnBased;
        txHealthTB.Active = txDefenseTB.Active = txSpeedTB.Active = isTurnBased;
        txAttack.Show(isTurnBased ? stats.turnBased.attackTB : stats.attack);
        txFireRate.Show(UpgradeUi.Plain(stats.attackPerSecond));
        txCritRate.Show(stats.critRate.ToStringRate());
        txCritDamage.Show((stats.critDamage + Stats.BASE_CRIT_MULTIPLIER).ToStringRate());
        txHealthTB.Show(stats.turnBased.maxHpTB);
        txDefenseTB.Show(stats.turnBased.defenseTB);
        txSpeedTB.Show(stats.turnBased.speedTB);
    }

    protected override Widget Layout() =>
        new Grid(4, txAttack, txFireRate, txCritRate, txCritDamage, txHealthTB, txDefenseTB, txSpeedTB) { Gap = Space.TINY };
}
