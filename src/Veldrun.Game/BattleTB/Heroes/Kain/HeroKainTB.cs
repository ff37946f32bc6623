namespace Veldrun.Game.BattleTB;

/// <summary>Kain: his ultimate shoots the weakest enemies and makes them bleed; his normal shots lower their target's attack.</summary>
public sealed class HeroKainTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.25f;
    private const float COMPLETE_DELAY = 1f;

    private SK_KainTB_Active? skillDataUltimate;
    private SK_KainTB_Passive_2? skillDataAttackDebuff;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_KainTB_Active>();
        skillDataAttackDebuff = FindSkill<SK_KainTB_Passive_2>();
    }

    /// <summary>The living enemies with the least health, as many as the ultimate shoots.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetAliveHeroesByLowest(!isTeamA, unit => unit.hp, skillDataUltimate?.targets ?? 0);

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive2 < 1 || skillDataAttackDebuff == null
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listStatsAdjustmentData: skillDataAttackDebuff.GetDebuffDataTB(levelSkillPassive2, this));

    /// <summary>A bleeding shot at each target; the turn ends a second after the release, with or without a target.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        PlaySfx(sfxUltimateRelease);
        if (skillDataUltimate is not { } skill)
        {
            CompleteSkill(COMPLETE_DELAY, isBackToPosition: false);
            return;
        }

        var targets = GetActiveSkillTargets() ?? [];
        LaunchVolley(targets, TRAVEL, StandardLanding(_ => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
            skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
            listDamageOverTimeData: skill.GetDamageOverTimeDataTB(levelSkillUltimate, this))));
        CompleteSkill(COMPLETE_DELAY, isBackToPosition: false);
    }
}
