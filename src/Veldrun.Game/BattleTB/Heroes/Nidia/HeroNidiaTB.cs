namespace Veldrun.Game.BattleTB;

/// <summary>Nidia: a volley at the enemy front line that hurts strength heroes harder, and normal shots that may make them bleed.</summary>
public sealed class HeroNidiaTB : BaseUnitRangedTB
{
    public const float TRAVEL = 0.35f;

    private SK_NidiaActiveTB? skillDataUltimate;
    private SK_NidiaPassiveTB_2? skillDataBleedingShot;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_NidiaActiveTB>();
        skillDataBleedingShot = FindSkill<SK_NidiaPassiveTB_2>();
    }

    /// <summary>Every living front-liner, however many; random enemies once the front line has fallen.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode is { } mode ? OrRandomEnemies(mode.GetAliveFrontliveHeroes(!isTeamA), skillDataUltimate?.targets ?? 0) : null;

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive2 < 1 || skillDataBleedingShot == null
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listDamageOverTimeData: skillDataBleedingShot.GetDamageOverTimeDataTB(levelSkillPassive2, this));

    /// <summary>The shots never crit and show nothing where they land; the turn ends as they arrive.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        int level = levelSkillUltimate;
        ReleaseVolley(GetActiveSkillTargets(), TRAVEL, target => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL,
            DamageTypeTB.ATTACK_BASED, 0, MultiplierAgainst(skill, level, target), AttackCritType.None),
            UltimateFinish.SoundAndEnd(), VolleyArrival.None);
    }

    /// <summary>The ultimate's multiplier against a target: strength heroes take the extra share.</summary>
    public static float MultiplierAgainst(SK_NidiaActiveTB skill, int level, BaseUnitTB target) =>
        skill.damageMultiply.AtLevel(level)
        + (target.attributeType == AttributeType.STRENGTH ? skill.damageExtraToStrength.AtLevel(level) : 0);
}
