/*
 * Carries the level-by-level numbers of the Tesla's rage. AtLevel picks one entry from each array,
 * and the description reads the same arrays as the effect, so the two agree. Only attack and fire
 * rate become stat modifiers; TurretTesla reads the other three itself.
 */
namespace Veldrun.Game.Battle;

/// <summary>The Tesla's rage, and the overload that follows it.</summary>
public sealed class AS_TurretAtom : BaseActiveSkillData
{
    public float[] buffFireRate = [];
    public float[] buffAttack = [];
    public int[] chainBonus = [];
    public float[] durationBuff = [];
    public float[] durationOverload = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        durationBuff.AtLevel(skillLevel), Rate(buffAttack.AtLevel(skillLevel)), Rate(buffFireRate.AtLevel(skillLevel)),
        chainBonus.AtLevel(skillLevel), durationOverload.AtLevel(skillLevel));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
    [
        new(StatsModifierType.ATTACK_PERCENT, buffAttack.AtLevel(skillLevel)),
        new(StatsModifierType.ATTACK_SPEED, buffFireRate.AtLevel(skillLevel)),
    ];
}
