namespace Veldrun.Game.BattleTB;

/// <summary>
/// Brandr, who fights up close: his ultimate charges the enemy front line's healthiest with a blow that may stun, harder when he has
/// more health left than his target; his normal blows strip armour and harden his own; he grows deadlier at every round's end.
/// </summary>
public sealed class HeroKratosTB : BaseUnitMeleeTB
{
    private const float COMPLETE_DELAY = 1;

    /// <summary>What shows where his charge lands, at the target's feet.</summary>
    public ITemplate<BaseEffect>? fxSkill;

    private SK_KratosTB_Active? skillDataUltimate;
    private SK_KratosTB_Passive_1? skillDataBasicAttackBuff;
    private SK_KratosTB_Passive_3? skillDataEndTurnBuff;

    /// <summary>The enemy his last ultimate charged.</summary>
    public BaseUnitTB? ultimateTarget { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_KratosTB_Active>();
        skillDataBasicAttackBuff = FindSkill<SK_KratosTB_Passive_1>();
        skillDataEndTurnBuff = FindSkill<SK_KratosTB_Passive_3>();
    }

    /// <summary>The living enemy front line, else every living enemy, the most hit points first; a tie keeps the team's order.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets()
    {
        if (Mode is not { } mode) return null;
        var line = mode.GetAliveFrontliveHeroes(!isTeamA);
        if (line.Count == 0) line = mode.GetAliveHeroes(!isTeamA);
        return [.. line.OrderByDescending(unit => unit.hp)];
    }

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataBasicAttackBuff is not { } skill
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillPassive1, this));

    /// <summary>After each normal attack his own armour rises, as the passive that strips his targets' says.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (levelSkillPassive1 > 0 && skillDataBasicAttackBuff is { } skill) TakeBuffs(skill.GetBuffDataTB(levelSkillPassive1, this));
    }

    /// <summary>Picks his target and walks up to it; with nobody to charge the turn ends.</summary>
    protected override void BeginSkill()
    {
        if (GetActiveSkillTargets() is not [var target, ..])
        {
            EndAction();
            return;
        }

        ultimateTarget = target;
        WalkToSkill(target.objSlot.opponentPosition);
    }

    /// <summary>The blow lands at once; he walks back a second later.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (!isDead && skillDataUltimate is { } skill && ultimateTarget is { } target)
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, ExtraDamageOn(target),
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this)));
            PlaySfx(sfxUltimateRelease);
            CameraController.Instance.AddShake(CameraShakeType.Medium);
            RaiseImpact(fxSkill, target, target.Position);
        }

        CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
    }

    /// <summary>A share of the target's maximum health, only while he has strictly more hit points than it; never on a great boss.</summary>
    public float ExtraDamageOn(BaseUnitTB target) =>
        skillDataUltimate is { } skill && !target.isBigBoss && hp > target.hp
            ? target.stats.maxHpTB * skill.extraDamageByTargetMaxHp.AtLevel(levelSkillUltimate)
            : 0;

    /// <summary>At each round's end that he lives through, another stack of each of his passive 3's buffs.</summary>
    public override void OnEndRound()
    {
        base.OnEndRound();
        RunPassive(() =>
        {
            if (!isDead && levelSkillPassive3 > 0 && skillDataEndTurnBuff is { } skill)
                TakeBuffs(skill.GetBuffDataTB(levelSkillPassive3, this));
        });
    }
}
