namespace Veldrun.Game.Battle;

/// <summary>Compares the damage that the turret and each hero dealt in the battle.</summary>
public sealed partial class LDamageInfo : BaseUI
{
    protected override void OnEnable()
    {
        BasePlayer[] units = [.. GameController.Instance.mode.Allies];
        float most = units.Select(unit => unit.totalDamageDealt).DefaultIfEmpty().Max();
        elements.DestroyChildren();
        foreach (var unit in units)
            elements.AddChild(new ElementDamageInfo(unit)).AnimateTexts(most > 0 ? unit.totalDamageDealt / most : 0);
    }
}
