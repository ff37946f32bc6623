namespace Veldrun.Game.Battle;

/// <summary>Shows where the moonbeams will fall while it is dragged.</summary>
public sealed class ButtonSkill_12_Lapis : ButtonSkillCircle
{
    protected override float Radius => ((SK_Lapis_Active)skillData).radius;
}
