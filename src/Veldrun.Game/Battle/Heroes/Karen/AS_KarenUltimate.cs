namespace Veldrun.Game.Battle;

/// <summary>Karen's harpoon, which stuns the first enemy that it reaches, and at the highest level every one.</summary>
public sealed class AS_KarenUltimate : BaseActiveSkillData
{
    /// <summary>How many seconds of the hero's damage the harpoon deals, by level.</summary>
    public float[] damageMultiply = [];

    public float timeStun = 3;

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), timeStun);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, timeStun)];
}
