namespace Veldrun.Game.BattleTB;

/// <summary>
/// Tamarin, who fights up close: his ultimate walks him to the middle of the field, where every living enemy is hit at once and
/// loses armour, and a beam shows the blow; his normal blows weaken and slow their target and power him up.
/// </summary>
public sealed class HeroGokuTB : BaseUnitMeleeTB
{
    /// <summary>From his arrival in the middle to the glow of his charge.</summary>
    public const float CHARGE_DELAY = 0.3f;

    /// <summary>How long the beam is held; the field shakes meanwhile.</summary>
    public const float BEAM_SECONDS = 1.5f;

    private const float COMPLETE_DELAY = 0.5f;
    private const float SHAKE = 0.25f;

    /// <summary>How far in front of his body the beam starts, so that its glow leaves him in sight.</summary>
    private const float BEAM_AHEAD = 0.4f;

    /// <summary>The glow of the charge before the beam.</summary>
    public ITemplate<BaseEffect>? fxKameCharge;

    /// <summary>The beam, only a picture here: its hits are his.</summary>
    public ITemplate<KameBeam>? kamePrefab;

    public string? sfxCharge;
    public string? sfxBeamEnd;

    private SK_GokuActiveTB? skillDataUltimate;
    private SK_GokuPassiveTB_1? skillDataAttackReduceDef;
    private SK_GokuPassiveTB_3? skillDataAttackBuff;

    /// <summary>His beam while it is shown.</summary>
    public KameBeam? objKame { get; private set; }

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_GokuActiveTB>();
        skillDataAttackReduceDef = FindSkill<SK_GokuPassiveTB_1>();
        skillDataAttackBuff = FindSkill<SK_GokuPassiveTB_3>();
    }

    /// <summary>Every living enemy, in its team's order.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode?.GetAliveHeroes(!isTeamA);

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive1 < 1 || skillDataAttackReduceDef is not { } skill
        ? base.GetNormalAttackData()
        : new(this, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED,
            listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillPassive1, this));

    /// <summary>One set of his passive 3's buffs for each normal attack.</summary>
    protected override void ReleaseNormalAttack()
    {
        base.ReleaseNormalAttack();
        if (levelSkillPassive3 > 0 && skillDataAttackBuff is { } skill) TakeBuffs(skill.GetBuffDataTB(levelSkillPassive3, this));
    }

    /// <summary>He walks to the middle of the field and charges there; the skill's event fires the beam.</summary>
    protected override void BeginSkill()
    {
        if (Mode is not { } mode)
        {
            EndAction();
            return;
        }

        WalkToSkill(mode.map.centerPoint.Position, () => Later(CHARGE_DELAY, () =>
        {
            if (isDead || !isActing) return;
            RaiseImpact(fxKameCharge, this, CenterBody);
            PlaySfx(sfxCharge);
        }));
    }

    /// <summary>
    /// Every living enemy takes its hit at once, before the beam shows; the beam is held for a moment and he walks back. The waits are
    /// the battle's, so a counter that kills him meanwhile still ends his turn.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var targets = GetActiveSkillTargets();
        if (skillDataUltimate is not { } skill || targets is not { Count: > 0 })
        {
            CompleteSkill(0, isBackToPosition: true);
            return;
        }

        foreach (var target in targets)
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.None,
                listStatsAdjustmentData: skill.GetDebuffDataTB(levelSkillUltimate, this)));
        }

        var beam = ShowBeam();
        PlaySfx(sfxUltimateImpact);
        CameraController.Instance.AddShake(SHAKE, BEAM_SECONDS);
        Later(BEAM_SECONDS, () =>
        {
            beam?.Deactive();
            PlaySfx(sfxBeamEnd);
            CompleteSkill(COMPLETE_DELAY, isBackToPosition: true);
        });
    }

    /// <summary>The beam from just in front of his body towards the enemy side, level with the field.</summary>
    private KameBeam? ShowBeam()
    {
        if (kamePrefab == null) return null;
        float ahead = isTeamA ? 1 : -1;
        var beam = objKame = EffectController.Instance.SpawnFx(kamePrefab);
        beam.Active(CenterBody.Offset(ahead * BEAM_AHEAD, 0), Angles.Of(new Vector3(ahead, 0, 0)));
        return beam;
    }
}
