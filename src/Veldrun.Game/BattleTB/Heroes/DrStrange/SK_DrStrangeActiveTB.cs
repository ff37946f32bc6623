namespace Veldrun.Game.BattleTB;

/// <summary>Her volley: random enemies, each hit harder and more likely stunned the earlier it stands in the volley.</summary>
public sealed class SK_DrStrangeActiveTB : UltimateSkillDataTB
{
    public int targets;

    /// <summary>The hit's multiplier by the target's place in the volley: first, second …; past the end 1.</summary>
    public float[] damageMultiplyByIndex = [];

    /// <summary>The stun's chance by the target's place in the volley; past the end none.</summary>
    public float[] rateStunByIndex = [];

    public int durationStun = 1;

    public float DamageMultiplyAt(int targetIndex) => ByIndex(damageMultiplyByIndex, targetIndex, 1);

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, targets, Rate(DamageMultiplyAt(0)), Rate(DamageMultiplyAt(1)), Rate(DamageMultiplyAt(2)),
            Rate(ByIndex(rateStunByIndex, 0, 0)), Rate(ByIndex(rateStunByIndex, 1, 0)), Rate(ByIndex(rateStunByIndex, 2, 0)),
            durationStun, Rate(DamageMultiplyAt(3)));

    /// <summary>The stun for the target at a place in the volley.</summary>
    public List<CrowdControlDataTB> GetStunData(int skillLevel, BaseUnitTB unit, int targetIndex) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.STUN, durationStun, ByIndex(rateStunByIndex, targetIndex, 0))];

    private static float ByIndex(float[] table, int index, float past) => index >= 0 && index < table.Length ? table[index] : past;
}
