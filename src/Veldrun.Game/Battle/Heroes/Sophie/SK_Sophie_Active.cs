namespace Veldrun.Game.Battle;

/// <summary>Sophie's blessing: attack speed and attack for herself and a few of the men of her line-up.</summary>
public sealed class SK_Sophie_Active : BaseActiveSkillData
{
    /// <summary>How many male heroes besides herself.</summary>
    public int targets = 2;

    public float[] buffFireRate = [];
    public float[] buffAttack = [];
    public float[] duration = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, targets, Rate(buffFireRate.AtLevel(1)), duration.AtLevel(1), Rate(buffAttack.AtLevel(1))),
        2 => Describe(skillLevel, Rate(buffAttack.AtLevel(2)), Rate(buffFireRate.AtLevel(2))),
        3 => Describe(skillLevel, duration.AtLevel(3)),
        _ => "",
    };

    /// <summary>A new list at every call.</summary>
    public List<StatsAdjustmentData> GetMaleBuffs(int skillLevel, BaseUnit unit) => skillLevel <= 0
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ATTACK_SPEED, buffFireRate.AtLevel(skillLevel)),
                duration.AtLevel(skillLevel)),
            new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT, buffAttack.AtLevel(skillLevel)),
                duration.AtLevel(skillLevel)),
        ];
}
