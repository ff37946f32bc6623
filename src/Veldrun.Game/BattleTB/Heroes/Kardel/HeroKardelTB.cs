namespace Veldrun.Game.BattleTB;

/// <summary>
/// Kardel, shown as Flint, who fights up close: his ultimate dashes to the weakest enemy front-liner and heals his weakest ally; his
/// normal attacks may heal that ally too, and blows he takes heal him.
/// </summary>
public sealed class HeroKardelTB : BaseUnitMeleeTB
{
    private const float COMPLETE_DELAY = 1;

    private SK_KardelTB_Active? skillDataUltimate;
    private SK_KardelTB_Passive_1? skillDataBasicAttackHeal;
    private SK_KardelTB_Passive_2? skillDataTakeDamage;

    /// <summary>The enemy his latest ultimate went for.</summary>
    public BaseUnitTB? ultimateTarget { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_KardelTB_Active>();
        skillDataBasicAttackHeal = FindSkill<SK_KardelTB_Passive_1>();
        skillDataTakeDamage = FindSkill<SK_KardelTB_Passive_2>();
    }

    /// <summary>The living front-liners, least health first; one random enemy once the front line has fallen.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode is { } mode
        ? OrRandomEnemies([.. mode.GetAliveFrontliveHeroes(!isTeamA).OrderBy(unit => unit.hp)], 1)
        : null;

    /// <summary>The living ally with the least health, himself left out; nobody when he stands alone.</summary>
    public BaseUnitTB? WeakestOtherAlly() =>
        Mode?.GetAliveHeroes(isTeamA).Where(unit => unit.battleId != battleId).OrderBy(unit => unit.hp).FirstOrDefault();

    protected override void BeginSkill()
    {
        if (DashToSkillTarget() is { } target) ultimateTarget = target;
    }

    /// <summary>One blow at his target, a heal for his weakest ally, and back to his slot a second later.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (!isDead && skillDataUltimate is { } skill && ultimateTarget is { } target)
        {
            int level = levelSkillUltimate;
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(level), AttackCritType.Critable));
            WeakestOtherAlly()?.RestoreHP(stats.attackTB * skill.percentHealByAttack.AtLevel(level));
            PlaySfx(sfxUltimateRelease);
            CameraController.Instance.AddShake(CameraShakeType.Light);
        }

        CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
    }

    /// <summary>After the blow, a chance to heal his weakest ally.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (isDead || levelSkillPassive1 < 1 || skillDataBasicAttackHeal is not { } skill) return;
        float chance = skill.rateHeal.AtLevel(levelSkillPassive1);
        if (chance > 0 && Rules.Value() < chance)
            WeakestOtherAlly()?.RestoreHP(stats.attackTB * skill.percentHealByAttack.AtLevel(levelSkillPassive1));
    }

    /// <summary>Each normal or ultimate blow he lives through heals him, a tick of such a record or a blow his shield takes whole too.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        RunPassive(() =>
        {
            if (!isDead && levelSkillPassive2 > 0 && skillDataTakeDamage is { } skill
                && processedAttackData?.attackType is AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL)
                RestoreHP(skill.percentHealByAttack.AtLevel(levelSkillPassive2) * stats.attackTB);
        });
    }
}
