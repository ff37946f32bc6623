/*
 * Holds the blizzard's strike and freeze by level; TurretGlaciar.Explode applies the freeze from
 * CreateCrowdControl first and the strike after it.
 */
namespace Veldrun.Game.Battle;

/// <summary>The Glaciar's blizzard.</summary>
public sealed class AS_TurretGlaciar : BaseActiveSkillData
{
    /// <summary>The strike, in seconds of the turret's fire.</summary>
    public float[] damageMultiply = [];
    public float[] durationFreeze = [];

    /// <summary>
    /// Level 1 names both values, level 2 the strike alone and later levels the freeze alone.
    /// </summary>
    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(1, durationFreeze[0], Rate(damageMultiply[0])),
        2 => Describe(2, Rate(damageMultiply[1])),
        _ => Describe(skillLevel, durationFreeze[2]),
    };

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.FREEZE, durationFreeze.AtLevel(skillLevel))];
}
