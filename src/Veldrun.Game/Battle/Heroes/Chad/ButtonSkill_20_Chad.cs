namespace Veldrun.Game.Battle;

/// <summary>Shows the circle in which the rockets go off while it is dragged.</summary>
public sealed class ButtonSkill_20_Chad : ButtonSkillCircle
{
    protected override float Radius => ((SK_Chad_Active)skillData).radius.AtLevel(unit.levelActiveSkill);
}
