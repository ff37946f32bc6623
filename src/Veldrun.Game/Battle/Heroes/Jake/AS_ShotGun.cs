/*
 * Describes the shell and builds its two crowd controls, both credited to the given unit. The
 * freeze lengthens or shortens with the level's entry in timeStun, while the knock back keeps one
 * range throughout.
 */
namespace Veldrun.Game.Battle;

/// <summary>Jake's frost shell, which freezes and knocks back.</summary>
public sealed class AS_ShotGun : BaseActiveSkillData
{
    private const float KNOCK_BACK_RANGE = 0.7f;

    public float[] damageMultiplys = [];

    /// <summary>Seconds of freeze.</summary>
    public float[] timeStun = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, timeStun.AtLevel(skillLevel), Rate(damageMultiplys.AtLevel(skillLevel)));

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.FREEZE, timeStun.AtLevel(skillLevel)), CrowdControlData.KnockBack(unit, KNOCK_BACK_RANGE)];
}
