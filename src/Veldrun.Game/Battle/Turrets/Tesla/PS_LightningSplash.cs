namespace Veldrun.Game.Battle;

/// <summary>Gives the Tesla's beam more forks.</summary>
public sealed class PS_LightningSplash : BaseSkillDataRT
{
    public int[] bounces = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, bounces.AtLevel(skillLevel));
}
