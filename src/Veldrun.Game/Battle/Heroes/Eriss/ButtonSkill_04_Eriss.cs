namespace Veldrun.Game.Battle;

/// <summary>Shows the size of a rocket's blast while it is dragged.</summary>
public sealed class ButtonSkill_04_Eriss : ButtonSkillCircle
{
    protected override float Radius => ((SK_Eriss_Active)skillData).radius;
}
