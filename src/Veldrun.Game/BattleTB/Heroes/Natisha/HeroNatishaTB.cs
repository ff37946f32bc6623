namespace Veldrun.Game.BattleTB;

/// <summary>
/// Natisha: she walks to the middle of the field and her swords strike up to six random enemies at once, freezing the intelligent
/// ones; her normal shots lower their target's attack and may blunt its crits while sharpening her own attack.
/// </summary>
public sealed class HeroNatishaTB : BaseUnitRangedTB
{
    private const float COMPLETE_DELAY = 1.5f;
    private const float SHAKE_AMOUNT = 0.15f;
    private const float SHAKE_SECONDS = 0.5f;

    private SK_NatishaTB_Active? skillDataUltimate;
    private SK_NatishaTB_Passive_1? skillDataDebuffAttack;
    private SK_NatishaTB_Passive_3? skillDataDebuffCrit;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_NatishaTB_Active>();
        skillDataDebuffAttack = FindSkill<SK_NatishaTB_Passive_1>();
        skillDataDebuffCrit = FindSkill<SK_NatishaTB_Passive_3>();
    }

    /// <summary>A few living enemies in random order.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>
    /// Built as each shot lands: her target's attack goes down, and on a lucky roll its crit rate too while her own attack rises at
    /// once, before this hit's damage is worked out.
    /// </summary>
    public override AttackDataTB GetNormalAttackData()
    {
        var debuffs = new List<StatsAdjustmentDataTB>();
        if (levelSkillPassive1 > 0 && skillDataDebuffAttack is { } weaken) debuffs.AddRange(weaken.GetDebuffDataTB(levelSkillPassive1, this) ?? []);
        if (levelSkillPassive3 > 0 && skillDataDebuffCrit is { } blunt && Rules.Value() <= blunt.rate.AtLevel(levelSkillPassive3))
        {
            debuffs.AddRange(blunt.GetDebuffDataTB(levelSkillPassive3, this) ?? []);
            TakeBuffs(blunt.GetBuffDataTB(levelSkillPassive3, this));
        }

        return new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, listStatsAdjustmentData: debuffs);
    }

    /// <summary>She walks to the middle of the field without darkening it; the skill's event there releases her swords.</summary>
    protected override void BeginSkill()
    {
        if (Mode is not { } mode)
        {
            EndAction();
            return;
        }

        MoveToSkillPosition(mode.map.centerPoint.Position);
    }

    /// <summary>
    /// Every target is struck at once, never critically, and the intelligent ones may freeze; she walks back to her slot on the
    /// battle's clock, so a counter that kills her meanwhile still ends her turn.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill || GetActiveSkillTargets() is not { Count: > 0 } targets)
        {
            EndAction();
            return;
        }

        foreach (var target in targets)
        {
            var freeze = target.attributeType == AttributeType.INTELLIGENCE ? skill.GetCrowdControlDataTB(levelSkillUltimate, this) : [];
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.None, listCrowdControlData: freeze));
            ShowArrival(VolleyArrival.SkillImpactOnGround, target);
        }

        PlaySfx(sfxUltimateImpact);
        CameraController.Instance.AddShake(SHAKE_AMOUNT, SHAKE_SECONDS);
        CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
    }
}
