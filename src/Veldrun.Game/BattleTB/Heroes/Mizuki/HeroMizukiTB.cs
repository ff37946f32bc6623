namespace Veldrun.Game.BattleTB;

/// <summary>Mizuki: one flask at the enemy with the highest attack, which weakens it while her own attack rises.</summary>
public sealed class HeroMizukiTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.2f;
    private const float COMPLETE_DELAY = 0.5f;

    private SK_MizukiTB_Active? skillDataUltimate;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_MizukiTB_Active>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetAliveHeroesByHighest(!isTeamA, unit => unit.stats.attackTB, skillDataUltimate?.targets ?? 0);

    /// <summary>
    /// Without a target nothing flies, yet the impact sound plays and the skill completes as usual. Her own attack rises once her turn
    /// is over, so that the flask strikes with the attack she threw it with.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill) return;
        var targets = GetActiveSkillTargets() ?? [];
        LaunchVolley(targets, TRAVEL, StandardLanding(_ => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
            skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
            listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillUltimate, this)), VolleyArrival.Explosion));
        FinishUltimate(TRAVEL, UltimateFinish.CompleteSkill(COMPLETE_DELAY), () =>
        {
            if (!isDead) TakeBuffs(skill.GetBuffDataTB(levelSkillUltimate, this));
        });
    }
}
