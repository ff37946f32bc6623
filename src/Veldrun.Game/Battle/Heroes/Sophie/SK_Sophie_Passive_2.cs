namespace Veldrun.Game.Battle;

/// <summary>The crit rate that another hero gets from Sophie for a while each time it casts its skill.</summary>
public sealed class SK_Sophie_Passive_2 : BaseSkillDataRT
{
    public float[] buffCrit = [];
    public float[] duration = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, Rate(buffCrit.AtLevel(1)), duration.AtLevel(1)),
        2 => Describe(skillLevel, Rate(buffCrit.AtLevel(2)), duration.AtLevel(2)),
        3 => Describe(skillLevel, duration.AtLevel(3), Rate(buffCrit.AtLevel(3))),
        _ => "",
    };

    /// <summary>A new list at every call.</summary>
    public List<StatsAdjustmentData> GetBuffs(int skillLevel, BaseUnit unit) => skillLevel <= 0
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_RATE, buffCrit.AtLevel(skillLevel)), duration.AtLevel(skillLevel))];
}
