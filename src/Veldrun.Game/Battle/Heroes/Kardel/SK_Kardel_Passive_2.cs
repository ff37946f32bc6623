namespace Veldrun.Game.Battle;

/// <summary>The attack and crit damage that Flint gives every unit of his faction, himself included, for the whole battle.</summary>
public sealed class SK_Kardel_Passive_2 : BaseSkillDataRT
{
    public float[] buffAttack = [];
    public float[] buffCritDamage = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 or 2 => Describe(skillLevel, Rate(buffAttack.AtLevel(skillLevel))),
        3 => Describe(skillLevel, Rate(buffCritDamage.AtLevel(3)), Rate(buffAttack.AtLevel(3))),
        _ => "",
    };

    public List<StatsModifier> GetBuffToAllySameFaction(int skillLevel) => skillLevel <= 0
        ? []
        :
        [
            new(StatsModifierType.ATTACK_PERCENT, buffAttack.AtLevel(skillLevel)),
            new(StatsModifierType.CRIT_DAMAGE, buffCritDamage.AtLevel(skillLevel)),
        ];
}
