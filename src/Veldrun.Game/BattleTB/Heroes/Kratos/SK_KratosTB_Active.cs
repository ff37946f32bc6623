namespace Veldrun.Game.BattleTB;

/// <summary>Brandr's charge: a blow on one enemy that may stun it, harder by a share of its health when he has more left.</summary>
public sealed class SK_KratosTB_Active : UltimateSkillDataTB
{
    public float[] damageMultiply = [];
    public float[] extraDamageByTargetMaxHp = [];
    public float[] rateStun = [];
    public int durationStun = 2;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateStun.AtLevel(skillLevel)), durationStun,
            extraDamageByTargetMaxHp.AtLevel(skillLevel));

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun.AtLevel(skillLevel))];
}
