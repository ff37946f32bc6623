namespace Veldrun.Game.BattleTB;

/// <summary>
/// Jake, who fights up close: his ultimate fires a frost shell from his gun at the fastest enemies; his normal blasts hit harder;
/// once a battle, brought low, he hardens his whole team.
/// </summary>
public sealed class HeroJakeTB : BaseUnitMeleeTB
{
    private const float TRAVEL = 0.35f;
    private const float SHAKE = 0.15f;
    private const float SHAKE_SECONDS = 0.5f;

    /// <summary>The gun's muzzle, where the shell leaves; set on the template or made when the unit is.</summary>
    public Node? skillPoint;

    private SK_JakeActiveTB? skillDataUltimate;
    private SK_JakePassiveTB_2? skillDataNormalAttack;
    private SK_JakePassiveTB_3? skillDataTriggerBuff;
    private bool isTriggeredPassive3;

    protected override Node LaunchPoint => skillPoint ?? base.LaunchPoint;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_JakeActiveTB>();
        skillDataNormalAttack = FindSkill<SK_JakePassiveTB_2>();
        skillDataTriggerBuff = FindSkill<SK_JakePassiveTB_3>();
    }

    protected override void Renew()
    {
        base.Renew();
        isTriggeredPassive3 = false;
    }

    /// <summary>The fastest enemies first; a tie goes to the earlier in their team.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode is { } mode && skillDataUltimate is { } skill
        ? [.. mode.GetAliveHeroes(!isTeamA).OrderByDescending(unit => unit.stats.speedTB).Take(skill.targets)]
        : null;

    /// <summary>His passive 2 sets the strength of his normal blasts.</summary>
    public override AttackDataTB GetNormalAttackData() => levelSkillPassive2 < 1 || skillDataNormalAttack is not { } skill
        ? base.GetNormalAttackData()
        : base.GetNormalAttackData().SetDamageMultiply(skill.damageMultiply.AtLevel(levelSkillPassive2));

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        bool launched = ReleaseVolley(GetActiveSkillTargets(), TRAVEL, (target, shell) =>
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this)));
            shell?.Deactive();
        }, UltimateFinish.SoundAndEnd());
        if (launched) CameraController.Instance.AddShake(SHAKE, SHAKE_SECONDS);
    }

    /// <summary>Once a battle, the first damage of any kind that leaves him alive at or under the threshold hardens every living ally.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (isDead || levelSkillPassive3 < 1 || isTriggeredPassive3 || skillDataTriggerBuff is not { } skill) return;
        if (hpPercent > skill.hpPercentTrigger) return;
        isTriggeredPassive3 = true;
        foreach (var ally in Mode?.GetAliveHeroes(isTeamA) ?? []) ally.TakeBuffs(skill.GetBuffDataTB(levelSkillPassive3, this));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        skillPoint ??= groupPoints.AddChild(new Node("Skill Point") { LocalPosition = new Vector3(0.45f, 0.7f, 0) });
    }
}
