namespace Veldrun.Game.Battle;

/// <summary>Shows the mire's size while it is dragged.</summary>
public sealed class ButtonSkill_33_Lillia : ButtonSkillCircle
{
    protected override float Radius => ((SK_Lillia_Active)skillData).radius;
}
