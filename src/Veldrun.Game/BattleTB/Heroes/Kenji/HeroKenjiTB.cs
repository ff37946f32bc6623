namespace Veldrun.Game.BattleTB;

/// <summary>
/// Kenji, who fights up close: his ultimate dashes to the weakest enemy and spends his ninja souls on one blow and a bleed; he gains
/// souls by blocking and by attacking, and heals from each kill.
/// </summary>
public sealed class HeroKenjiTB : BaseUnitMeleeTB
{
    private const float COMPLETE_DELAY = 1;

    /// <summary>What shows where his ultimate strikes, at the target's feet.</summary>
    public ITemplate<BaseEffect>? fxSkill;

    private SK_KenjiTB_Active? skillDataUltimate;
    private SK_KenjiTB_Passive_2? skillDataBlock;
    private SK_KenjiTB_Passive_3? skillDataNormalAttack;

    /// <summary>The enemy his latest ultimate went for.</summary>
    public BaseUnitTB? ultimateTarget { get; private set; }

    /// <summary>The ninja souls he holds now.</summary>
    public int NinjaSouls => effectOverTimeController.GetStacks(EffectOverTimeType.RUZUDUVI_NINJA_SOUL);

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_KenjiTB_Active>();
        skillDataBlock = FindSkill<SK_KenjiTB_Passive_2>();
        skillDataNormalAttack = FindSkill<SK_KenjiTB_Passive_3>();
    }

    /// <summary>The enemies with the least health, whatever their line.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetAliveHeroesByLowest(!isTeamA, unit => unit.hp, skillDataUltimate?.targets ?? 0);

    /// <summary>He dashes to his target, drawn over it, with no veil; the skill's cue at his arrival strikes.</summary>
    protected override void BeginSkill()
    {
        if (DashToSkillTarget() is { } target) ultimateTarget = target;
    }

    /// <summary>The souls held now strengthen the blow and its bleed, and all go with it; he walks back a second later.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (!isDead && skillDataUltimate is { } skill && ultimateTarget is { } target)
        {
            int souls = NinjaSouls;
            int level = levelSkillUltimate;
            var bleed = new DamageOverTimeDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BLEED, skill.durationBleed,
                skill.damageBleed.AtLevel(level) + skill.damageBleedIncreasePerNinjaSoul.AtLevel(level) * souls);
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(level) + skill.damageIncreasePerNinjaSoul.AtLevel(level) * souls, AttackCritType.Critable,
                listDamageOverTimeData: [bleed]));
            effectOverTimeController.RemoveAllEffects(EffectOverTimeType.RUZUDUVI_NINJA_SOUL);
            PlaySfx(sfxUltimateImpact);
            RaiseImpact(impactSkill, target, target.CenterBody);
            RaiseImpact(fxSkill, target, target.Position);
        }

        CompleteSkill(COMPLETE_DELAY, isBackToPosition: true, () => SetSortingOrder(defaultSortingOrder));
    }

    /// <summary>One soul a normal attack, however many it hits.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (!isDead && levelSkillPassive3 > 0 && skillDataNormalAttack is { } skill)
            TakeEffectOverTime(skill.GetEffectOverTimeDataTB(levelSkillPassive3, this));
    }

    /// <summary>A blow he blocks gives him a soul.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (!isDead && levelSkillPassive2 > 0 && processedAttackData is { isBlocked: true } && skillDataBlock is { } skill)
            TakeEffectOverTime(skill.GetEffectOverTimeDataTB(levelSkillPassive2, this));
    }

    /// <summary>A kill of his own heals him, his bleed's included.</summary>
    protected override void OnHeroDie(ProcessedAttackDataTB data)
    {
        base.OnHeroDie(data);
        RunPassive(() =>
        {
            if (!isDead && levelSkillPassive3 > 0 && data.attacker?.battleId == battleId && skillDataNormalAttack is { } skill)
                RestoreHP(skill.maxHpRestore.AtLevel(levelSkillPassive3) * stats.maxHpTB);
        });
    }
}
