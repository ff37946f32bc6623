namespace Veldrun.Game.Battle;

/// <summary>Shows the burning circle while it is dragged.</summary>
public sealed class ButtonSkill_29_Annie : ButtonSkillCircle
{
    protected override float Radius => ((SK_Annie_Active)skillData).radius;
}
