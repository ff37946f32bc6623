/*
 * Turns Sosuke's skill assets into attacks. FindSkills stores the two assets that the other
 * methods read; GetNormalAttackData adds the passive's stun to a normal shot, and ReleaseSkill
 * hands the volley its targets with a function that builds each one's attack.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Sosuke: a volley at three random enemies that stuns the agile ones, and normal shots that may stun anyone.</summary>
public sealed class HeroSosukeTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.15f;
    private const float COMPLETE_DELAY = 0.5f;

    private SK_SosukeTB_Active? skillDataUltimate;
    private SK_SosukeTB_Passive_1? skillDataStun;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_SosukeTB_Active>();
        skillDataStun = FindSkill<SK_SosukeTB_Passive_1>();
    }

    /// <summary>
    /// Without the ultimate's asset it asks for 0 heroes; without a mode the result is null.
    /// </summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataStun == null
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listCrowdControlData: skillDataStun.GetCrowdControlDataTB(levelSkillPassive1, this));

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate == null) return;
        var skill = skillDataUltimate;
        // Built for each target, since only those of AGILITY carry the stun; the rest get an empty
        // list. No blow of the volley can crit.
        ReleaseVolley(GetActiveSkillTargets(), TRAVEL, target => new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL,
            DamageTypeTB.ATTACK_BASED, 0, skill.multiDamge.AtLevel(levelSkillUltimate), AttackCritType.None,
            listCrowdControlData: target.attributeType == AttributeType.AGILITY ? skill.GetCrowdControlDataTB(levelSkillUltimate, this) : []),
            UltimateFinish.CompleteSkill(COMPLETE_DELAY));
    }
}
