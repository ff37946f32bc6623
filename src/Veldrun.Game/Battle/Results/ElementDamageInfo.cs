/*
 * Lays out a unit's portrait, name, damage figure and empty bar, which AnimateTexts then runs up
 * together over a second of unscaled time. The row must be laid out first, as the tween writes to
 * the label and bar that Layout creates.
 */
namespace Veldrun.Game.Battle;

/// <summary>One unit's row in the damage report.</summary>
public sealed class ElementDamageInfo(BasePlayer unit) : View
{
    private const float COUNT_SECONDS = 1;

    private Label txDamageDealt = null!;
    private Bar damageBar = null!;

    /// <param name="percent">The share of what the best unit dealt.</param>
    public void AnimateTexts(float percent) => Tween.Number(0, 1, COUNT_SECONDS, share =>
    {
        // For a percent of 0.5 the bar ends half full, while the figure below still reaches the
        // unit's whole total.
        damageBar.Value = percent * share;
        txDamageDealt.Text = $"{Math.Round((double)unit.totalDamageDealt * share):n0}";
    }, this).Unscaled();

    protected override Widget Layout() => Ui.Panel(Surface.PaperWell, Ui.Row(
        Portrait(),
        Ui.Column(
            Ui.Row(
                Ui.Text().Literal().Left().Fills().With(name => name.Text = ((AllyData)unit.unitData!).DisplayName),
                txDamageDealt = Ui.Text(Lettering.Heading.Gold)),
            damageBar = Ui.Bar().With(bar => bar.Value = 0)).Gapped(Space.TINY).Fills())).Padded(Space.MEDIUM, Space.SMALL);

    /// <summary>
    /// Any unit that is not a turret is taken for a hero, and its id is read as a HeroID.
    /// </summary>
    private Cell Portrait() => unit is BaseTurret
        ? new CellTurret().With(cell => cell.Load((TurretID)unit.id, (Quality)unit.quality, unit.level, false))
        : new CellHero().With(cell => cell.Load((HeroID)unit.id, (Quality)unit.quality, unit.level, false));
}
