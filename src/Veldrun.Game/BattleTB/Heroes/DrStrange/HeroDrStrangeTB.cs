namespace Veldrun.Game.BattleTB;

/// <summary>
/// Ysmay: a volley whose first shots hit hardest and stun most; a strike at a random enemy whenever an ally releases an
/// ultimate; and, once a fight, less damage taken when her health runs low.
/// </summary>
public sealed class HeroDrStrangeTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.35f;
    private const float SHAKE_AMOUNT = 0.15f;
    private const float SHAKE_SECONDS = 0.5f;

    private SK_DrStrangeActiveTB? skillDataUltimate;
    private SK_DrStrangePassiveTB_1? skillDataStun;
    private SK_DrStrangePassiveTB_3? skillDataTriggerDamageReduction;
    private bool isTriggeredPassive3;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_DrStrangeActiveTB>();
        skillDataStun = FindSkill<SK_DrStrangePassiveTB_1>();
        skillDataTriggerDamageReduction = FindSkill<SK_DrStrangePassiveTB_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>The n-th target of the volley takes the n-th multiplier and the n-th chance of a stun; her volley never crits.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill) return;
        var targets = GetActiveSkillTargets();
        if (targets is { Count: > 0 }) CameraController.Instance.AddShake(SHAKE_AMOUNT, SHAKE_SECONDS);
        ReleaseVolley(targets, TRAVEL, (target, index) => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED,
                0, skill.DamageMultiplyAt(index), AttackCritType.None,
                listCrowdControlData: skill.GetStunData(levelSkillUltimate, this, index)),
            UltimateFinish.SoundAndEnd(), VolleyArrival.None);
    }

    /// <summary>Her health's first fall to the threshold hardens her for a few rounds; it does not come again in the same fight.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive3 >= 1 && skillDataTriggerDamageReduction is { } skill
            && TriggerOnceAtHealth(skill.hpPercentTrigger, ref isTriggeredPassive3))
            buffController.TakeBuffs(skill.GetBuffWhenTrigger(levelSkillPassive3, this));
    }

    protected override void Renew()
    {
        base.Renew();
        isTriggeredPassive3 = false;
    }

    /// <summary>An ally's ultimate: before it lands, she strikes one random enemy, who may be stunned.</summary>
    protected override void OnHeroUseUltimate(int casterBattleId)
    {
        base.OnHeroUseUltimate(casterBattleId);
        RunPassive(() =>
        {
            if (levelSkillPassive1 < 1 || skillDataStun is not { } skill || !IsAllyUltimate(casterBattleId)) return;
            if (Mode?.GetRandomAliveHeroes(!isTeamA, 1) is not [var victim]) return;
            DebugCustom.Log($"DrStrange Passive 1, victim={victim.Node.Name}");
            victim.TakeAttack(new AttackDataTB(this, AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillPassive1), AttackCritType.None,
                listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillPassive1, this)));
        });
    }
}
