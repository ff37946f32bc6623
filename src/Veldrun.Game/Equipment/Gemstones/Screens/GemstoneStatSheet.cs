/*
 * Fills five fixed rows with icon, name and figure from either kind of stats. Show picks RealTime
 * or TurnBased by the runtime type of its argument, then writes the lines into the labels that
 * Layout created. Stats of another type give no lines, so the rows keep what they had.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The five stats that gemstones raise, for one kind of battle.</summary>
internal sealed class GemstoneStatSheet : View
{
    /// <summary>
    /// Both tables must have this many entries: more would overrun the arrays, fewer would leave
    /// old rows standing.
    /// </summary>
    private const int LINES = 5;
    private const float TURN_BASED_CRIT_MULTIPLIER = 1.5f;

    private readonly IconLabel[] names = new IconLabel[LINES];
    private readonly Label[] values = new Label[LINES];

    /// <param name="marksChanges">Lets the figures that differ from the ones shown swell once.</param>
    public void Show(IBattleStats stats, bool marksChanges)
    {
        var lines = stats switch
        {
            StatsTB turnBased => TurnBased(turnBased),
            Stats realTime => RealTime(realTime),
            _ => [],
        };
        foreach (var (i, (icon, name, value)) in lines.Index())
        {
            // Compares the formatted text before it is overwritten, so a change too small to alter
            // the printed figure causes no pulse.
            if (marksChanges && values[i].Text != value) values[i].Pulse(0.3f);
            (names[i].Icon.Sprite, names[i].Text, values[i].Text) = (icon, name, value);
        }
    }

    protected override Widget Layout() => Ui.Panel(Surface.Well, [.. Enumerable.Range(0, LINES).Select(i => Ui.Row(
        names[i] = Ui.Amount("icons/stats/attack", Lettering.Label),
        Ui.Spacer(),
        values[i] = Ui.Text(Lettering.Body.Gold)).Gapped(Space.TINY))]).Gapped(Space.TINY);

    /// <summary>
    /// Crit damage is held without the base multiplier, which is added for display.
    /// </summary>
    private static (Sprite Icon, string Name, string Value)[] RealTime(Stats stats) =>
    [
        ("icons/stats/attack", Loc.Get("Attack"), $"{stats.attack:n0}"),
        ("icons/stats/attack-speed", Loc.Get("Fire Rate"), $"{stats.attackPerSecond:0.###}"),
        ("icons/stats/crit-rate", Loc.Get("Crit Rate"), stats.critRate.ToStringRate()),
        ("icons/stats/crit-damage", Loc.Get("Crit Damage"), (stats.critDamage + Stats.BASE_CRIT_MULTIPLIER).ToStringRate()),
        ("icons/talents/increase-def-pierce", Loc.Get("Def Pierce"), stats.defensePierce.ToStringRate()),
    ];

    /// <summary>
    /// Crit damage is doubled before the base is added: a critDamageTB of 0.25 gives 0.25 × 2 + 1.5
    /// = 2 before formatting.
    /// </summary>
    private static (Sprite Icon, string Name, string Value)[] TurnBased(StatsTB stats) =>
    [
        ("icons/stats/attack", Loc.Get("Attack"), $"{stats.attackTB:n0}"),
        ("icons/stats/defense", Loc.Get("Defense"), $"{stats.defenseTB:n0}"),
        ("icons/stats/health", Loc.Get("HP"), $"{stats.maxHpTB:n0}"),
        ("icons/stats/crit-rate", Loc.Get("Crit Rate"), stats.critRateTB.ToStringRate()),
        ("icons/stats/crit-damage", Loc.Get("Crit Damage"), (stats.critDamageTB * 2 + TURN_BASED_CRIT_MULTIPLIER).ToStringRate()),
    ];
}
