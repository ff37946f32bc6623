namespace Veldrun.Game.Battle;

/// <summary>Shows a square as wide as two of the balls' blasts while it is dragged.</summary>
public sealed class ButtonSkill_30_Kain() : ButtonOrientationSkill(AimAreas.Box(1, 1))
{
    public override void Init(BasePlayer unit)
    {
        base.Init(unit);
        areaSkill.SetScale(((SK_Kain_Active)skillData).radius.AtLevel(unit.levelActiveSkill) * 2);
    }
}
