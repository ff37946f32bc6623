namespace Veldrun.Game.BattleTB;

/// <summary>
/// Janna: her phoenixes burn random enemies and stun those already burning; her normal attack strikes several enemies and may set
/// them alight.
/// </summary>
public sealed class HeroJannaTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.5f;
    private const float SHAKE = 0.15f;
    private const float SHAKE_SECONDS = 0.5f;
    private const float FLY_ON = 20;
    private const float FLY_ON_SECONDS = 1;

    private SK_JannaTB_Active? skillDataUltimate;
    private SK_JannaTB_Passive_1? skillDataNormalAttack;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_JannaTB_Active>();
        skillDataNormalAttack = FindSkill<SK_JannaTB_Passive_1>();
    }

    /// <summary>With her passive 1, a few random enemies, one shot at each.</summary>
    protected override List<BaseUnitTB> GetNormalAttackTargets() => levelSkillPassive1 < 1 || skillDataNormalAttack is not { } skill
        ? base.GetNormalAttackTargets()
        : Mode?.GetRandomAliveHeroes(!isTeamA, skill.numberTargets.AtLevel(levelSkillPassive1)) ?? [];

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataNormalAttack is not { } skill
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, skill.damageMultiply.AtLevel(levelSkillPassive1),
            AttackCritType.Critable, listDamageOverTimeData: skill.GetDamageOverTimeDataTB(levelSkillPassive1, this));

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.numberTargets.AtLevel(levelSkillUltimate) ?? 0);

    /// <summary>
    /// A phoenix at each target: one already burning is stunned before the blow, which burns it; the bird flies on through and away.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        bool launched = ReleaseVolley(GetActiveSkillTargets(), TRAVEL, (target, phoenix) =>
        {
            if (target.damageOverTimeController.IsBurning) target.TakeCCs(skill.GetCrowdControlDataTB(levelSkillUltimate, this));
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.None,
                listDamageOverTimeData: skill.GetDamageOverTimeDataTB(levelSkillUltimate, this)));
            RaiseImpact(impactSkill, target, target.CenterBody);
            if (phoenix == null) return;
            float heading = (phoenix.Node.LocalRotation + 90) * MathF.PI / 180;
            var onward = phoenix.Position + new Vector3(MathF.Cos(heading), MathF.Sin(heading), 0) * FLY_ON;
            phoenix.Node.TweenMove(onward, FLY_ON_SECONDS).OnComplete(phoenix.Deactive);
        }, UltimateFinish.SoundAndEnd());
        if (launched) CameraController.Instance.AddShake(SHAKE, SHAKE_SECONDS);
    }
}
