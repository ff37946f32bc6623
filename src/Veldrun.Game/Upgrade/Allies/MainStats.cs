/*
 * Shows a unit's main stats as a grid of tiles, choosing by the type of the stats which tiles are
 * visible. All seven tiles are created once; Show then switches them on or off and fills in those
 * that apply, so a change of battle type needs no new layout.
 */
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

    /// <summary>Shows the tiles of the battle whose numbers <paramref name="stats"/> are.</summary>
    public void Show(IBattleStats stats)
    {
        // Attack is left out of both lines because it is shown for either battle type; only its
        // number changes.
        txFireRate.Active = txCritRate.Active = txCritDamage.Active = stats is Stats;
        txHealthTB.Active = txDefenseTB.Active = txSpeedTB.Active = stats is StatsTB;
        if (stats is Stats realTime)
        {
            txAttack.Show(realTime.attack);
            txFireRate.Show(UpgradeUi.Plain(realTime.attackPerSecond));
            txCritRate.Show(realTime.critRate.ToStringRate());
            // critDamage holds just the part above the base multiplier, so the base is added to
            // show the full one.
            txCritDamage.Show((realTime.critDamage + Stats.BASE_CRIT_MULTIPLIER).ToStringRate());
        }
        else if (stats is StatsTB turnBased)
        {
            txAttack.Show(turnBased.attackTB);
            txHealthTB.Show(turnBased.maxHpTB);
            txDefenseTB.Show(turnBased.defenseTB);
            txSpeedTB.Show(turnBased.speedTB);
        }
    }

    protected override Widget Layout() =>
        new Grid(4, txAttack, txFireRate, txCritRate, txCritDamage, txHealthTB, txDefenseTB, txSpeedTB) { Gap = Space.TINY };
}
