namespace Veldrun.Game.BattleTB;

/// <summary>
/// Noir: his ultimate vanishes him to beside the weakest enemy, strikes it and heals him by a share of the blow; his normal hits make
/// their target bleed and each normal attack sharpens his crits.
/// </summary>
public sealed class HeroNoirTB : BaseUnitRangedTB
{
    private const float DASH_DELAY = 0.233f;
    private const float COMPLETE_DELAY = 1.8f;

    /// <summary>Played once as he vanishes, before he shows at his target.</summary>
    public string animPreSkill = "vanish";

    private SK_NoirTB_Active? skillDataUltimate;
    private SK_NoirTB_Passive_1? skillDataBleed;

    /// <summary>The enemy his latest ultimate strikes.</summary>
    public BaseUnitTB? ultimateTarget { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_NoirTB_Active>();
        skillDataBleed = FindSkill<SK_NoirTB_Passive_1>();
    }

    /// <summary>The enemies with the least health, whatever their line.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetAliveHeroesByLowest(!isTeamA, unit => unit.hp, skillDataUltimate?.targets ?? 0);

    /// <summary>
    /// He vanishes, shows beside his target and strikes it at the skill's cue; the battle, not his animation, walks him back and ends
    /// his turn, so a freeze or his death in between ends it all the same.
    /// </summary>
    protected override void BeginSkill()
    {
        var targets = GetActiveSkillTargets();
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        var target = ultimateTarget = targets[0];
        base.BeginSkill();
        if (skeletonAnimation is { } rig && animPreSkill.Length > 0)
        {
            rig.Clear();
            rig.Set(animPreSkill);
        }

        Later(DASH_DELAY, () =>
        {
            if (!isDead)
            {
                Position = target.objSlot.opponentPosition;
                PlayAnimationSkill();
            }

            CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
        });
    }

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (isDead || skillDataUltimate is not { } skill || ultimateTarget is not { } target) return;
        target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
            skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable));
        RaiseImpact(impactSkill, target, target.Position);
        PlaySfx(sfxUltimateImpact);
        CameraController.Instance.AddShake(CameraShakeType.Medium);
    }

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataBleed == null
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listDamageOverTimeData: skillDataBleed.GetDamageOverTimeDataTB(levelSkillPassive1, this));

    /// <summary>One crit buff a normal attack, however many shots it fires.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (!isDead && levelSkillPassive1 > 0 && skillDataBleed is { } skill) TakeBuffs(skill.GetBuffDataTB(levelSkillPassive1, this));
    }

    /// <summary>His ultimate heals him by a share of the health it took, a killing blow's too; what a shield absorbs gives nothing.</summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (!isDead && data.attacker?.battleId == battleId && data.attackType == AttackTypeTB.ACTIVE_SKILL && skillDataUltimate is { } skill)
                RestoreHP(skill.hpRestoreByAttack.AtLevel(levelSkillUltimate) * data.damage);
        });
    }
}
