namespace Veldrun.Game.Battle;

/// <summary>Tamarin's rage, which comes back at an interval: faster attacks that break armour, in a fan of shots.</summary>
public sealed class PS_GokuRage : BaseSkillDataRT
{
    /// <summary>Counted seconds without rage before the next one.</summary>
    public float interval;

    public int[] bullets = [];
    public float[] duration = [];
    public float increaseFireRate;
    public float increaseArmorBreak;

    public override string GetDescription(int skillLevel) => skillLevel == 1
        ? Describe(skillLevel, interval, Rate(increaseFireRate), Rate(increaseArmorBreak), duration.AtLevel(1),
            bullets.AtLevel(1))
        : Describe(skillLevel, duration.AtLevel(skillLevel), bullets.AtLevel(skillLevel));

    public List<StatsModifier> GetRageBuffs(int skillLevel) => skillLevel <= 0
        ? []
        : [new(StatsModifierType.ATTACK_SPEED, increaseFireRate), new(StatsModifierType.ARMOR_BREAK, increaseArmorBreak)];
}
