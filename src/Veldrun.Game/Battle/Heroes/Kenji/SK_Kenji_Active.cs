/*
 * Supplies the numbers of Kenji's ultimate: HeroKenji takes the damage and stun when the strike
 * lands, and the buffs when he is activated, to hand them over on each return.
 */
namespace Veldrun.Game.Battle;

/// <summary>Kenji's vanishing strike: it stuns everyone, and from the second level he comes back quicker and keener.</summary>
public sealed class SK_Kenji_Active : BaseActiveSkillData
{
    private const int BUFF_FROM_LEVEL = 2;

    /// <summary>Times his attack, on every enemy.</summary>
    public float totalDamageMultiply;

    public float[] durationStun = [];
    public float durationBuff;
    public float critIncreaseAfterCast;
    public float speedIncreaseAfterCast;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, durationStun.AtLevel(skillLevel),
        Rate(critIncreaseAfterCast), Rate(speedIncreaseAfterCast), durationBuff, Rate(totalDamageMultiply),
        HeroKenji.RETURN_SECONDS);

    /// <summary>
    /// At level 1 the list is empty and he returns without buffs; from level 2 both share
    /// durationBuff, and their size does not grow with level.
    /// </summary>
    public List<StatsAdjustmentData> GetBuffsAfterCast(int skillLevel, BaseUnit unit) => skillLevel < BUFF_FROM_LEVEL
        ? []
        : [
            new(unit, new StatsModifier(StatsModifierType.CRIT_RATE, critIncreaseAfterCast), durationBuff),
            new(unit, new StatsModifier(StatsModifierType.ATTACK_SPEED, speedIncreaseAfterCast), durationBuff),
        ];

    /// <summary>
    /// Only the stun's length depends on the level.
    /// </summary>
    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStun.AtLevel(skillLevel))];
}
