namespace Veldrun.Game.BattleTB;

/// <summary>Once a battle, when Lily's health falls low, every enemy may be silenced and her crits hit harder.</summary>
public sealed class SK_LilyPassiveTB_3 : BaseSkillDataTB
{
    public float[] percentHpTrigger = [];
    public float[] rateSilence = [];
    public int durationSilent = 1;
    public float[] critDamageIncrease = [];
    public int[] durationBuff = [];

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(percentHpTrigger.AtLevel(skillLevel)), Rate(rateSilence.AtLevel(skillLevel)), durationSilent,
            Rate(critDamageIncrease.AtLevel(skillLevel)), durationBuff.AtLevel(skillLevel));

    /// <summary>Her crit damage up.</summary>
    public List<StatsAdjustmentDataTB> GetBuffWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.CRIT_DAMAGE_TB, critDamageIncrease.AtLevel(skillLevel)), durationBuff.AtLevel(skillLevel))];

    /// <summary>The silence each enemy rolls for.</summary>
    public List<CrowdControlDataTB> GetCCWhenTrigger(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.SILENT, durationSilent, rateSilence.AtLevel(skillLevel))];
}
