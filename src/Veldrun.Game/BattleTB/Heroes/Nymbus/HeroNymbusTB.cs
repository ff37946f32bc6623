namespace Veldrun.Game.BattleTB;

/// <summary>
/// Nymbus: a stunning blow on the whole enemy front line, or on a couple of random enemies when it has fallen, and a heal for the
/// ally with the least health; once a battle, brought low, he gains attack.
/// </summary>
public sealed class HeroNymbusTB : BaseUnitRangedTB
{
    private const float END_DELAY = 0.35f;

    private SK_NymbusTB_Active? skillDataUltimate;
    private SK_Nymbus_TB_Passive_2? skillDataTriggerLowHp;
    private bool isTriggeredPassive2;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_NymbusTB_Active>();
        skillDataTriggerLowHp = FindSkill<SK_Nymbus_TB_Passive_2>();
    }

    protected override void Renew()
    {
        base.Renew();
        isTriggeredPassive2 = false;
    }

    /// <summary>Every living enemy of the front line, however many; with nobody there, a few random enemies.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode is not { } mode
        ? null
        : OrRandomEnemies(mode.GetAliveFrontliveHeroes(!isTeamA), skillDataUltimate?.targets ?? 0);

    /// <summary>His living allies, himself among them, the fewest hit points first; ties keep the team's order.</summary>
    public List<BaseUnitTB> GetHealTargets() => Mode?.GetAliveHeroesByLowest(isTeamA, unit => unit.hp, int.MaxValue) ?? [];

    /// <summary>
    /// Each target takes its blow, which may stun; then whoever of his side has the fewest hit points heals by a share of his attack,
    /// and the impact sound plays where he stands. His turn ends a moment later on the battle's clock.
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
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this)));
            ShowArrival(VolleyArrival.SkillImpactOnGround, target);
        }

        if (GetHealTargets() is [var weakest, ..]) weakest.RestoreHP(stats.attackTB * skill.hpRestoreByAttack.AtLevel(levelSkillUltimate));
        PlaySfx(sfxUltimateImpact);
        Later(END_DELAY, EndAction);
    }

    /// <summary>Once a battle, the first damage that leaves him alive at or under the threshold raises his attack.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive2 >= 1 && skillDataTriggerLowHp is { } skill && TriggerOnceAtHealth(skill.hpPercentTrigger, ref isTriggeredPassive2))
            buffController.TakeBuffs(skill.GetBuffWhenTrigger(levelSkillPassive2, this));
    }
}
