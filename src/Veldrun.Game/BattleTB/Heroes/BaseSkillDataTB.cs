namespace Veldrun.Game.BattleTB;

/// <summary>
/// A skill asset of the turn-based battle: besides what every skill offers, the statuses that it gives a caster's hits or the
/// caster's side, made for each level and caster.
/// </summary>
public abstract class BaseSkillDataTB : BaseSkillData
{
    public virtual List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => null;

    public virtual List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => null;

    public virtual List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => null;

    public virtual List<StatsAdjustmentDataTB>? GetBuffDataTB(int skillLevel, BaseUnitTB unit) => null;

    public virtual List<EffectOverTimeDataTB>? GetEffectOverTimeDataTB(int skillLevel, BaseUnitTB unit) => null;
}
