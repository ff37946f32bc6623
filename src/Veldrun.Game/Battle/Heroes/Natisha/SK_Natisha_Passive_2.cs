namespace Veldrun.Game.Battle;

/// <summary>Every so many of Natisha's attacks ignore defence.</summary>
public sealed class SK_Natisha_Passive_2 : BaseSkillDataRT
{
    public int[] numberShots = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, numberShots.AtLevel(skillLevel));
}
