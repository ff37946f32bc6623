namespace Veldrun.Game.BattleTB;

/// <summary>Nymbus's stunning blow on the enemy front line, and the heal it brings his weakest ally.</summary>
public sealed class SK_NymbusTB_Active : UltimateSkillDataTB
{
    public int targets = 2;
    public float[] damageMultiply = [];
    public float rateStun = 0.35f;
    public int durationStun = 2;
    public float[] hpRestoreByAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(rateStun), durationStun,
            Rate(hpRestoreByAttack.AtLevel(skillLevel)));

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, rateStun)];
}
