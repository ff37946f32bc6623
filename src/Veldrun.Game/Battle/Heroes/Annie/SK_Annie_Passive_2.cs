namespace Veldrun.Game.Battle;

/// <summary>Annie's own attack, then her left neighbour's attack and her right neighbour's attack speed.</summary>
public sealed class SK_Annie_Passive_2 : BaseSkillDataRT
{
    public float buffAttackSelf = 0.15f;
    public float buffAttackHeroLeft = 0.1f;
    public float buffFireRateHeroRight = 0.15f;

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(buffAttackSelf), Rate(buffAttackHeroLeft), Rate(buffFireRateHeroRight));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        skillLevel < 1 ? [] : [new(StatsModifierType.ATTACK_PERCENT, buffAttackSelf)];
}
