/*
 * Supplies the three stat bonuses that HeroChad adds to himself, each looked up by skill level and
 * multiplied by his count of allies.
 */
namespace Veldrun.Game.Battle;

/// <summary>What Chad gains for every other member of his line-up, turret included, who shares his faction.</summary>
public sealed class SK_Chad_Passive_2 : BaseSkillDataRT
{
    public float[] buffAttack = [];
    public float[] buffFireRate = [];
    public float[] buffCritDamage = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(buffAttack.AtLevel(skillLevel)),
        Rate(buffFireRate.AtLevel(skillLevel)), Rate(buffCritDamage.AtLevel(skillLevel)));

    /// <summary>
    /// Bonuses grow linearly: a buffAttack of 0.05 with three allies gives 0.15, while the
    /// description shows the 0.05 for one. A level or count of zero or less yields an empty list.
    /// </summary>
    public List<StatsModifier> GetSameFactionBuffs(int skillLevel, int sameFactionAllies) =>
        skillLevel <= 0 || sameFactionAllies <= 0
            ? []
            :
            [
                new(StatsModifierType.ATTACK_PERCENT, buffAttack.AtLevel(skillLevel) * sameFactionAllies),
                new(StatsModifierType.ATTACK_SPEED, buffFireRate.AtLevel(skillLevel) * sameFactionAllies),
                new(StatsModifierType.CRIT_DAMAGE, buffCritDamage.AtLevel(skillLevel) * sameFactionAllies),
            ];
}
