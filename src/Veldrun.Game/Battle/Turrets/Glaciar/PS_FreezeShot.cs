/*
 * Feeds three effects: a freeze that TurretGlaciar applies in its splash, a damage bonus against
 * the frozen given as a modifier, and the chance of TurretGlaciar's shatter. The freeze has the
 * same chance and duration at each level, while the other two are looked up by level.
 */
namespace Veldrun.Game.Battle;

/// <summary>Lets the Glaciar's splash freeze, and its hits punish the frozen.</summary>
public sealed class PS_FreezeShot : BaseSkillDataRT
{
    public float rateFreeze;
    public float duration;
    public float[] damageExtra = [];
    public float[] rateFreezeKill = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(1, Rate(rateFreeze), duration),
        2 => Describe(2, Rate(damageExtra[1])),
        _ => Describe(skillLevel, Rate(rateFreezeKill[2])),
    };

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.EXTRA_DAMAGE_TO_FROZEN_UNIT, damageExtra.AtLevel(skillLevel))];

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.FREEZE, duration, rateFreeze)];
}
