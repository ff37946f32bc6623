namespace Veldrun.Game.BattleTB;

/// <summary>
/// Gil: his ultimate blasts the whole enemy front line, which may be stunned, and hardens him once his turn is over; his normal
/// shots go to the enemy back line and may stun; he gains crit rate in the front line or health in the back line.
/// </summary>
public sealed class HeroGilTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.25f;
    private const float COMPLETE_DELAY = 0.5f;

    private SK_GilTB_Active? skillDataUltimate;
    private SK_GilTB_Passive_1? skillDataIncreaseStats;
    private SK_GilTB_Passive_2? skillDataNormalAttack;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_GilTB_Active>();
        skillDataIncreaseStats = FindSkill<SK_GilTB_Passive_1>();
        skillDataNormalAttack = FindSkill<SK_GilTB_Passive_2>();
    }

    /// <summary>His passive 1 by the line he stands in: crit rate in the front, health in the back.</summary>
    public override void LoadStaticModifiers()
    {
        base.LoadStaticModifiers();
        if (levelSkillPassive1 <= 0 || skillDataIncreaseStats is not { } skill) return;
        if (isFrontline) AddModifier(new StatsModifier(StatsModifierType.CRIT_RATE_TB, skill.critIncrease.AtLevel(levelSkillPassive1)));
        else if (isBackline) AddModifier(new StatsModifier(StatsModifierType.MAX_HP_PERCENT_TB, skill.hpIncrease.AtLevel(levelSkillPassive1)));
    }

    /// <summary>With his passive 2, random enemies of the back line, else random enemies of any line; one shot at each.</summary>
    protected override List<BaseUnitTB> GetNormalAttackTargets()
    {
        if (levelSkillPassive2 < 1 || skillDataNormalAttack is not { } skill || Mode is not { } mode) return base.GetNormalAttackTargets();
        return OrRandomEnemies(mode.TakeRandom(mode.GetAliveBacklineHeroes(!isTeamA), skill.targets), skill.targets);
    }

    /// <summary>Every living enemy of the front line; with nobody there, random enemies.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode is { } mode
        ? OrRandomEnemies(mode.GetAliveFrontliveHeroes(!isTeamA), skillDataUltimate?.targets ?? 0)
        : null;

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive2 < 1 || skillDataNormalAttack is not { } skill
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply.AtLevel(levelSkillPassive2),
            AttackCritType.Critable, listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillPassive2, this));

    /// <summary>
    /// A shot at each target, whose impact shows where it stands; even with no target the impact sound plays, his turn ends half a
    /// second after the release and then he takes his armour.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        LaunchVolley(GetActiveSkillTargets() ?? [], TRAVEL, StandardLanding(_ => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL,
            DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
            listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this)), VolleyArrival.SkillImpactOnGround));
        FinishUltimate(TRAVEL, UltimateFinish.CompleteSkill(COMPLETE_DELAY),
            () =>
            {
                if (!isDead) TakeBuffs(skill.GetBuffDataTB(levelSkillUltimate, this));
            });
    }
}
