namespace Veldrun.Game.Battle;

/// <summary>Jake's longer range and further pellets.</summary>
public sealed class PS_IncreaseRangerAttack : BaseSkillDataRT
{
    public float[] increaseRangger = [];

    /// <summary>All the pellets of a shot. The first entry also holds while the skill is locked.</summary>
    public int[] increaseNumberBullet = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, increaseNumberBullet.AtLevel(skillLevel), increaseRangger.AtLevel(skillLevel));

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.INCREASE_ATTACK_RANGE, increaseRangger.AtLevel(skillLevel))];
}
