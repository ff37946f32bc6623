namespace Veldrun.Game.Battle;

/// <summary>Sosuke's headshot, and the attack speed that each one gives her.</summary>
public sealed class SK_Sosuke_Passive_1 : BaseSkillDataRT
{
    public float[] rate = [];

    /// <summary>The share of its health that the victim must still have after the hit.</summary>
    public float hpPercentTrigger = 0.8f;

    public float increaseFireRate = 0.06f;
    public float buffDuration = 5;
    public int maxStack = 5;

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(rate.AtLevel(skillLevel)), Rate(increaseFireRate), buffDuration, maxStack);

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.HEAD_SHOT_RATE, rate.AtLevel(skillLevel))];

    public StatsModifier GetModifierBuffHeadshot(int stack) => new(StatsModifierType.ATTACK_SPEED, increaseFireRate * stack);
}
