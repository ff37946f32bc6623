namespace Veldrun.Game.BattleTB;

/// <summary>Eriss: burning rockets that fall on the enemy front line, and shots that strip armour while hers thickens.</summary>
public sealed class HeroErissTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.5f;

    private SK_ErissTB_Active? skillDataUltimate;
    private SK_ErissTB_Passive_1? skillDataDebuff;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_ErissTB_Active>();
        skillDataDebuff = FindSkill<SK_ErissTB_Passive_1>();
    }

    /// <summary>The whole living front line, however many; without one, random enemies.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode is { } mode ? OrRandomEnemies(mode.GetAliveFrontliveHeroes(!isTeamA), skillDataUltimate?.targets ?? 0) : null;

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataDebuff == null
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listStatsAdjustmentData: skillDataDebuff.GetDebuffDataTB(levelSkillPassive1, this));

    /// <summary>Each normal attack she makes renews her own armour buff.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (!isDead && levelSkillPassive1 > 0 && skillDataDebuff != null) TakeBuffs(skillDataDebuff.GetBuffDataTB(levelSkillPassive1, this));
    }

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill) return;
        ReleaseVolley(GetActiveSkillTargets(), TRAVEL, _ => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                skill.GetDamageOverTimeDataTB(levelSkillUltimate, this)),
            UltimateFinish.SoundAndEnd(CameraShakeType.Medium), VolleyArrival.Explosion, VolleyLaunch.SkyDrop);
    }
}
