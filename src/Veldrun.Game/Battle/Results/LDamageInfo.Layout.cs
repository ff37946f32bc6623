/*
 * Builds the popup around the column that OnEnable empties and refills with a row for each unit.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LDamageInfo
{
    private Column elements = null!;

    protected override Widget Layout() => Ui.Popup("Damage Dealt", Back, elements = Ui.Column().Gapped(Space.SMALL));
}
