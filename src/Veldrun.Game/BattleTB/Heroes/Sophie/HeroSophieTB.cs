namespace Veldrun.Game.BattleTB;

/// <summary>
/// Sophie, who supports from the back: her ultimate strikes random enemies and drains their energy, then heals the weakest of the
/// men of her team; her passives add to the energy she gains from her normal attacks and from being hit.
/// </summary>
public sealed class HeroSophieTB : BaseUnitRangedTB
{
    private const float END_DELAY = 0.5f;

    /// <summary>What shows on each ally she heals.</summary>
    public ITemplate<BaseEffect>? impactHeart;

    private SK_SophieTB_Active? skillDataUltimate;
    private SK_SophieTB_Passive_1? skillDataTakenDamage;
    private SK_SophieTB_Passive_2? skillDataBasicAttack;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_SophieTB_Active>();
        skillDataTakenDamage = FindSkill<SK_SophieTB_Passive_1>();
        skillDataBasicAttack = FindSkill<SK_SophieTB_Passive_2>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>The living men of her team, herself only if she is one, the lowest health first; ties keep the team's order.</summary>
    public List<BaseUnitTB> GetHealTargets() =>
    [
        .. (Mode?.GetAliveHeroes(isTeamA) ?? []).Where(unit => unit.heroData?.gender == Gender.MALE).OrderBy(unit => unit.hp)
            .Take(skillDataUltimate?.healTargets ?? 0),
    ];

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var targets = GetActiveSkillTargets();
        if (skillDataUltimate is not { } skill || targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        foreach (var target in targets)
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable));
            target.LoseEnergy(skill.reduceEnergy);
            RaiseImpact(impactSkill, target, target.CenterBody);
        }

        float heal = stats.attackTB * skill.percentHealByAttack.AtLevel(levelSkillUltimate);
        foreach (var ally in GetHealTargets())
        {
            ally.RestoreHP(heal);
            RaiseImpact(impactHeart, ally, ally.CenterBody);
        }

        PlaySfx(sfxUltimateRelease);
        Later(END_DELAY, EndAction);
    }

    protected override int EnergyBonusOfNormalAttack =>
        levelSkillPassive2 > 0 && skillDataBasicAttack != null ? skillDataBasicAttack.energyBonus.AtLevel(levelSkillPassive2) : 0;

    protected override int EnergyBonusWhenHit =>
        levelSkillPassive1 > 0 && skillDataTakenDamage != null ? skillDataTakenDamage.energyBonus.AtLevel(levelSkillPassive1) : 0;

    protected override void AdjustEnergyByBeingHit(ProcessedAttackDataTB processedAttackData)
    {
        if (!isDead) base.AdjustEnergyByBeingHit(processedAttackData);
    }
}
