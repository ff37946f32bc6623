namespace Veldrun.Game.BattleTB;

/// <summary>
/// Motley: his ultimate throws cards at the weakest enemies and drains the energy of those a card hits critically; his normal card
/// picks off a back-line enemy, lowering its armour and perhaps stunning it; every other death on the field raises his crit rate.
/// </summary>
public sealed class HeroJokerTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.3f;

    private SK_JokerActiveTB? skillDataUltimate;
    private SK_JokerPassiveTB_2? skillDataNormalAttack;
    private SK_JokerPassiveTB_3? skillDataIncreaseCritWhenHeroDie;

    /// <summary>The deaths counted this battle; it never falls until he is placed for a new one.</summary>
    public int stackBuffCrit { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_JokerActiveTB>();
        skillDataNormalAttack = FindSkill<SK_JokerPassiveTB_2>();
        skillDataIncreaseCritWhenHeroDie = FindSkill<SK_JokerPassiveTB_3>();
    }

    // The count is cleared before the stats are rebuilt, so that they start the fight without it.
    protected override void Renew()
    {
        stackBuffCrit = 0;
        base.Renew();
    }

    public override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        if (stackBuffCrit > 0 && levelSkillPassive3 >= 1 && skillDataIncreaseCritWhenHeroDie is { } skill)
            AddModifier(new StatsModifier(StatsModifierType.CRIT_RATE_TB, skill.critIncrease.AtLevel(levelSkillPassive3) * stackBuffCrit));
    }

    /// <summary>One enemy of the back line at random, else one anywhere.</summary>
    protected override List<BaseUnitTB> GetNormalAttackTargets()
    {
        if (levelSkillPassive2 < 1 || Mode is not { } mode) return base.GetNormalAttackTargets();
        var line = mode.GetAliveBacklineHeroes(!isTeamA);
        if (line.Count == 0) line = mode.GetRandomAliveHeroes(!isTeamA, 1);
        return line.Count == 0 ? [] : [Rules.Pick(line)];
    }

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive2 < 1 || skillDataNormalAttack is not { } skill
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply.AtLevel(levelSkillPassive2),
            listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillPassive2, this),
            listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillPassive2, this));

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetAliveHeroesByLowest(!isTeamA, unit => unit.hp, skillDataUltimate?.targets.AtLevel(levelSkillUltimate) ?? 0);

    /// <summary>A card at each target; each hit lands before its card goes back, and nothing shows there.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill) return;
        float multiply = skill.damageMultiply.AtLevel(levelSkillUltimate);
        ReleaseVolley(GetActiveSkillTargets(), TRAVEL, (target, card) =>
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0, multiply, AttackCritType.Critable));
            card?.Deactive();
        }, UltimateFinish.SoundAndEnd());
    }

    /// <summary>A critical card drains its victim's energy, even as it kills; one a shield swallows whole drains nothing.</summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (!isDead && data.attacker?.battleId == battleId && data.attackType == AttackTypeTB.ACTIVE_SKILL && data.isCrit
                && skillDataUltimate is { } skill)
                data.victim?.LoseEnergy(skill.energyRemove);
        });
    }

    /// <summary>Any death but his own, friend or foe, whoever struck.</summary>
    protected override void OnHeroDie(ProcessedAttackDataTB data)
    {
        base.OnHeroDie(data);
        RunPassive(() =>
        {
            if (isDead || levelSkillPassive3 < 1 || data.victim is not { } dead || dead.battleId == battleId) return;
            stackBuffCrit++;
            ReloadStats();
            UpdateStatusUI();
        });
    }
}
