namespace Veldrun.Game.BattleTB;

/// <summary>
/// Nerine, the marsh witch: her ultimate strikes random enemies and marks each to take half as much again from its next hit, and gives
/// a random hero of her team energy. Her normal attacks may spray the whole enemy back line, lowering its armour, and heal the weakest
/// of her team; once a battle, brought low, she may stun every enemy.
/// </summary>
public sealed class HeroLilliaTB : BaseUnitRangedTB
{
    /// <summary>From the release to the end of her turn.</summary>
    public const float END_DELAY = 0.5f;

    private SK_LilliaTB_Active? skillDataUltimate;
    private SK_LilliaTB_Passive_1? skillDataBasicAttack;
    private SK_LilliaTB_Passive_3? skillDataTriggerHp;
    private bool isTriggerPassive;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_LilliaTB_Active>();
        skillDataBasicAttack = FindSkill<SK_LilliaTB_Passive_1>();
        skillDataTriggerHp = FindSkill<SK_LilliaTB_Passive_3>();
    }

    /// <summary>A fresh fight may bring her low again.</summary>
    protected override void Renew()
    {
        base.Renew();
        isTriggerPassive = false;
    }

    /// <summary>With her first passive, the whole living back line of the enemy, or its whole front line once the back line has fallen.</summary>
    protected override List<BaseUnitTB> GetNormalAttackTargets()
    {
        if (levelSkillPassive1 < 1 || Mode is not { } mode) return base.GetNormalAttackTargets();
        var line = mode.GetAliveBacklineHeroes(!isTeamA);
        return line.Count > 0 ? line : mode.GetAliveFrontliveHeroes(!isTeamA);
    }

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataBasicAttack is not { } skill
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply.AtLevel(levelSkillPassive1),
            AttackCritType.Critable, listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillPassive1, this));

    /// <summary>With her first passive each shot heals the hero of her team with the fewest hit points, her too, by its own health.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (isDead || levelSkillPassive1 < 1 || skillDataBasicAttack is not { } skill) return;
        if (Mode?.GetAliveHeroesByLowest(isTeamA, unit => unit.hp, 1) is [var weakest])
            weakest.RestoreHP(weakest.stats.maxHpTB * skill.healByTargetMaxHp.AtLevel(levelSkillPassive1));
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>
    /// Each target is struck, then marked, the mark counting from then on; a random hero of her team, maybe her, gains energy, and the
    /// turn ends a moment later.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill || GetActiveSkillTargets() is not { Count: > 0 } targets)
        {
            EndAction();
            return;
        }

        foreach (var target in targets)
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable));
            target.TakeEffectOverTime(skill.GetEffectOverTimeDataTB(levelSkillUltimate, this));
            target.ReloadStats();
            ShowArrival(VolleyArrival.SkillImpactOnGround, target);
        }

        if (Mode?.GetRandomAliveHeroes(isTeamA, 1) is [var ally]) ally.ReceiveEnergy(skill.energyBuffToAlly);
        PlaySfx(sfxUltimateImpact);
        Later(END_DELAY, EndAction);
    }

    /// <summary>Once a battle, at or under her threshold and alive, every living enemy rolls its own stun.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive3 < 1 || skillDataTriggerHp is not { } skill || Mode is not { } mode) return;
        if (!TriggerOnceAtHealth(skill.hpTrigger.AtLevel(levelSkillPassive3), ref isTriggerPassive)) return;
        var stun = skill.GetCCWhenTrigger(levelSkillPassive3, this);
        foreach (var enemy in mode.GetAliveHeroes(!isTeamA)) enemy.TakeCCs(stun);
    }

    /// <summary>
    /// A hit of any kind that reaches the health of an enemy she has marked spends every mark on it. While she is dead her marks are not
    /// spent, and last their rounds.
    /// </summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (isDead || data.victim is not { } victim) return;
            var marks = victim.effectOverTimeController.GetData(EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE);
            if (marks == null || !marks.Exists(mark => mark.IsFrom(this))) return;
            victim.effectOverTimeController.RemoveAllEffects(EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE);
            victim.ReloadStats();
        });
    }
}
