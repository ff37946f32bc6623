namespace Veldrun.Game.Battle;

/// <summary>The chance of Triton's second volley, and his extra attack speed and crit rate.</summary>
public sealed class SK_Triton_Passive_2 : BaseSkillDataRT
{
    public float[] rateMultishot = [];
    public float[] buffFireRate = [];
    public float[] buffCrit = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(rateMultishot.AtLevel(skillLevel)), Rate(buffFireRate.AtLevel(skillLevel)), Rate(buffCrit.AtLevel(skillLevel)));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) => AboveZero(
        new(StatsModifierType.ATTACK_SPEED, buffFireRate.AtLevel(skillLevel)),
        new(StatsModifierType.CRIT_RATE, buffCrit.AtLevel(skillLevel)));
}
