namespace Veldrun.Game.BattleTB;

/// <summary>
/// Maren: her ultimate snipes the enemy back line and sharpens her accuracy each time; once a battle, brought low, she pierces
/// armour; every enemy death raises her attack.
/// </summary>
public sealed class HeroKarenTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.3f;
    private const float END_DELAY = 0.5f;

    private SK_KarenActiveTB? skillDataUltimate;
    private SK_KarenPassiveTB_1? skillDataTriggerBuff;
    private SK_KarenPassiveTB_2? skillDataIncreaseAttack;
    private bool isTriggeredPassive1;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_KarenActiveTB>();
        skillDataTriggerBuff = FindSkill<SK_KarenPassiveTB_1>();
        skillDataIncreaseAttack = FindSkill<SK_KarenPassiveTB_2>();
    }

    protected override void Renew()
    {
        base.Renew();
        isTriggeredPassive1 = false;
    }

    /// <summary>Random enemies of the back line; with nobody there, random enemies of any line.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets()
    {
        if (Mode is not { } mode) return null;
        int count = skillDataUltimate?.targets ?? 0;
        return OrRandomEnemies(mode.TakeRandom(mode.GetAliveBacklineHeroes(!isTeamA), count), count);
    }

    /// <summary>
    /// A shot at each target; as they fly she sharpens her accuracy and the camera shakes, and half a second after the release the
    /// impact sound ends her turn. With no target her turn ends at once.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill || GetActiveSkillTargets() is not { Count: > 0 } targets)
        {
            EndAction();
            return;
        }

        LaunchVolley(targets, TRAVEL, (target, shot) =>
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable));
            ShowArrival(VolleyArrival.SkillImpact, target);
            shot?.Deactive();
        });
        TakeBuffs(skill.GetBuffDataTB(levelSkillUltimate, this));
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        FinishUltimate(END_DELAY, UltimateFinish.SoundAndEnd());
    }

    /// <summary>Once a battle, the first damage of any kind that leaves her alive at or under the threshold makes her pierce armour.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (levelSkillPassive1 >= 1 && skillDataTriggerBuff is { } skill && TriggerOnceAtHealth(skill.hpPercentTrigger, ref isTriggeredPassive1))
            buffController.TakeBuffs(skill.GetBuffWhenTrigger(levelSkillPassive1, this));
    }

    /// <summary>Every enemy that dies, by whoever's hand, raises her attack while she stands.</summary>
    protected override void OnHeroDie(ProcessedAttackDataTB data)
    {
        base.OnHeroDie(data);
        RunPassive(() =>
        {
            if (isDead || levelSkillPassive2 < 1 || skillDataIncreaseAttack is not { } skill) return;
            if (data.victim is { } victim && victim.isTeamA != isTeamA) TakeBuffs(skill.GetBuffDataTB(levelSkillPassive2, this));
        });
    }
}
