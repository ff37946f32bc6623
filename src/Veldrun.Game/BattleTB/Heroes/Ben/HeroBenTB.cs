namespace Veldrun.Game.BattleTB;

/// <summary>
/// Ben, who fights up close: his ultimate dashes to the weakest enemy front-liner and may stun it; each normal attack sharpens his
/// crit rate, and each crit of his heals him.
/// </summary>
public sealed class HeroBenTB : BaseUnitMeleeTB
{
    private const float COMPLETE_DELAY = 1;

    private SK_BenTB_Active? skillDataUltimate;
    private SK_BenTB_Passive_1? skillDataAttackBuff;
    private SK_BenTB_Passive_2? skillDataCritHeal;

    /// <summary>The enemy his latest ultimate went for.</summary>
    public BaseUnitTB? ultimateTarget { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_BenTB_Active>();
        skillDataAttackBuff = FindSkill<SK_BenTB_Passive_1>();
        skillDataCritHeal = FindSkill<SK_BenTB_Passive_2>();
    }

    /// <summary>The living front-liners, least health first; once the front line has fallen, every enemy the same way.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets()
    {
        if (Mode is not { } mode) return null;
        var front = mode.GetAliveFrontliveHeroes(!isTeamA);
        return [.. (front.Count > 0 ? front : mode.GetAliveHeroes(!isTeamA)).OrderBy(unit => unit.hp)];
    }

    protected override void BeginSkill()
    {
        if (DashToSkillTarget() is { } target) ultimateTarget = target;
    }

    /// <summary>One blow that may stun, and back to his slot a second later.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (!isDead && skillDataUltimate is { } skill && ultimateTarget is { } target)
        {
            int level = levelSkillUltimate;
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(level), AttackCritType.Critable,
                listCrowdControlData: skill.GetCrowdControlDataTB(level, this)));
            PlaySfx(sfxUltimateRelease);
            CameraController.Instance.AddShake(CameraShakeType.Medium);
            RaiseImpact(impactSkill, target, target.CenterBody);
        }

        CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
    }

    /// <summary>After the blow, his crit rate rises for a few rounds.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (!isDead && levelSkillPassive1 > 0 && skillDataAttackBuff is { } skill)
            RunPassive(() => TakeBuffs(skill.GetBuffDataTB(levelSkillPassive1, this)));
    }

    /// <summary>A crit of his own, a killing one too, heals him.</summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (!isDead && levelSkillPassive2 > 0 && data is { isCrit: true, attacker: { } attacker } && attacker.battleId == battleId
                && skillDataCritHeal is { } skill)
                RestoreHP(skill.percentAttackHeal.AtLevel(levelSkillPassive2) * stats.attackTB);
        });
    }
}
