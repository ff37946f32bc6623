namespace Veldrun.Game.BattleTB;

/// <summary>
/// Lily: her ultimate drops ice balls slanting down on random enemies, then heals her allies at once and her whole team over time;
/// her normal attacks heal her and raise her attack; once a battle, brought low, she may silence every enemy.
/// </summary>
public sealed class HeroLilyTB : BaseUnitRangedTB
{
    public const float TRAVEL = 0.35f;

    /// <summary>How far to the side of its target, away from her own half, an ice ball starts.</summary>
    public const float SKY_SHIFT = 10;

    private SK_LilyActiveTB? skillDataUltimate;
    private SK_LilyPassiveTB_2? skillDataBasicAttackHeal;
    private SK_LilyPassiveTB_3? skillDataTriggerSilent;

    /// <summary>Her passive 3 has fired in this battle; each battle makes her anew.</summary>
    private bool isTriggerSilent;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_LilyActiveTB>();
        skillDataBasicAttackHeal = FindSkill<SK_LilyPassiveTB_2>();
        skillDataTriggerSilent = FindSkill<SK_LilyPassiveTB_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets.AtLevel(levelSkillUltimate) ?? 0);

    /// <summary>The balls land where their targets stand; the team's heal comes as they land, whatever they hit, and ends the turn.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var targets = GetActiveSkillTargets();
        if (skillDataUltimate is not { } skill || targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        LaunchVolley(targets, TRAVEL, (target, ball) =>
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable));
            CameraController.Instance.AddShake(CameraShakeType.Light);
            ball?.Deactive();
        }, VolleyLaunch.SlantedDrop(isTeamA ? -SKY_SHIFT : SKY_SHIFT));
        Later(TRAVEL, () =>
        {
            HealTeam(skill);
            PlaySfx(sfxUltimateImpact);
            EndAction();
        });
    }

    /// <summary>Each living ally but her heals a share of her attack at once; each, her too, a share at every round's end.</summary>
    private void HealTeam(SK_LilyActiveTB skill)
    {
        float attack = stats.attackTB;
        foreach (var ally in Mode?.GetAliveHeroes(isTeamA) ?? [])
        {
            if (ally != this) ally.RestoreHP(attack * skill.percentAttackForHeal.AtLevel(levelSkillUltimate));
            ally.TakeEffectOverTime([new EffectOverTimeDataTB(this, EffectOverTimeType.HEAL_OVER_TIME, skill.healDuration,
                attack * skill.percentAttackForHealOverTime.AtLevel(levelSkillUltimate))]);
        }
    }

    /// <summary>As her shot leaves, she heals a share of her attack and her attack rises.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (isDead || levelSkillPassive2 < 1 || skillDataBasicAttackHeal is not { } skill) return;
        RestoreHP(stats.attackTB * skill.percentAttackHeal.AtLevel(levelSkillPassive2));
        TakeBuffs(skill.GetBuffDataTB(levelSkillPassive2, this));
    }

    /// <summary>The first time she is at or under her threshold of health, her crits grow and each living enemy may be silenced.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive3 < 1 || skillDataTriggerSilent is not { } skill) return;
        if (!TriggerOnceAtHealth(skill.percentHpTrigger.AtLevel(levelSkillPassive3), ref isTriggerSilent)) return;
        buffController.TakeBuffs(skill.GetBuffWhenTrigger(levelSkillPassive3, this));
        var silence = skill.GetCCWhenTrigger(levelSkillPassive3, this);
        foreach (var enemy in Mode?.GetAliveHeroes(!isTeamA) ?? []) enemy.TakeCCs(silence);
    }
}
