namespace Veldrun.Game.Battle;

/// <summary>Noir's waves of daggers, which from the second level make their victims bleed.</summary>
public sealed class SK_Noir_Active : BaseActiveSkillData
{
    private const int BLEED_FROM_LEVEL = 2;

    public int[] totalWaves = [];

    /// <summary>How many seconds of the hero's damage each dagger deals.</summary>
    public float damageMultiply;

    /// <summary>A share of the hero's damage per second, dealt each second of the bleed.</summary>
    public float[] damageBleed = [];

    public float durationBleed;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, totalWaves.AtLevel(skillLevel),
        Rate(damageMultiply), durationBleed, Rate(damageBleed.AtLevel(skillLevel)));

    protected override List<DamageOverTimeData>? CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
        SK_Noir_Passive_1.Bleed(skillLevel < BLEED_FROM_LEVEL, unit, durationBleed, damageBleed.AtLevel(skillLevel));
}
