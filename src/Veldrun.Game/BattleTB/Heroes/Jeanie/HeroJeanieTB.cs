namespace Veldrun.Game.BattleTB;

/// <summary>
/// Jeanie: her ultimate strikes the weakest enemy while it lifts the attack and speed of her back line; her normal attacks may heal
/// the weakest of her team.
/// </summary>
public sealed class HeroJeanieTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.2f;
    private const float COMPLETE_DELAY = 0.5f;

    /// <summary>Shown on each ally that her ultimate lifts.</summary>
    public ITemplate<BaseEffect>? prefabFxBuff;

    private SK_JeanieTB_Active? skillDataUltimate;
    private SK_JeanieTB_Passive_1? skillDataNormalAttack;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_JeanieTB_Active>();
        skillDataNormalAttack = FindSkill<SK_JeanieTB_Passive_1>();
    }

    /// <summary>The living enemy with the fewest hit points; a tie goes to the earlier in its team.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode is { } mode ? [.. LowestHpFirst(mode.GetAliveHeroes(!isTeamA)).Take(1)] : null;

    /// <summary>Her living team, herself included, the fewest hit points first.</summary>
    public List<BaseUnitTB> GetHealTargets() => Mode is { } mode ? [.. LowestHpFirst(mode.GetAliveHeroes(isTeamA))] : [];

    /// <summary>Her living back line, herself included when she stands there; with nobody there, her living front line.</summary>
    public List<BaseUnitTB> GetBuffTargets()
    {
        if (Mode is not { } mode) return [];
        var line = mode.GetAliveBacklineHeroes(isTeamA);
        return line.Count > 0 ? line : mode.GetAliveFrontliveHeroes(isTeamA);
    }

    /// <summary>The lift comes whether or not an enemy is left to strike, and the turn ends half a second later.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        LaunchVolley(GetActiveSkillTargets() ?? [], TRAVEL, StandardLanding(_ => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL,
            DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply, AttackCritType.None)));
        foreach (var ally in GetBuffTargets())
        {
            ally.TakeBuffs(skill.GetBuffDataTB(levelSkillUltimate, this));
            RaiseImpact(prefabFxBuff, ally, ally.Position);
        }

        PlaySfx(sfxUltimateRelease);
        CompleteSkill(COMPLETE_DELAY, isBackToPosition: false);
    }

    /// <summary>As the shot leaves, a chance to heal the weakest of her team, herself included, by a share of her attack.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (isDead || levelSkillPassive1 < 1 || skillDataNormalAttack is not { } skill) return;
        float chance = skill.rateHeal.AtLevel(levelSkillPassive1);
        if (chance <= 0 || Rules.Value() > chance) return;
        if (GetHealTargets().FirstOrDefault() is { } weakest) weakest.RestoreHP(stats.attackTB * skill.hpHealByAttack.AtLevel(levelSkillPassive1));
    }

    private static IEnumerable<BaseUnitTB> LowestHpFirst(IEnumerable<BaseUnitTB> units) => units.OrderBy(unit => unit.hp);
}
