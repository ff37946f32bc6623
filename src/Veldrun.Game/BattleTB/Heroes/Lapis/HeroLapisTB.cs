namespace Veldrun.Game.BattleTB;

/// <summary>
/// Lapis, the shield-bearer who fights up close: her ultimate shields the weakest of her team and strikes random enemies; she
/// shields any ally who casts an ultimate; a shield on her side broken by damage makes her strike the whole enemy team.
/// </summary>
public sealed class HeroLapisTB : BaseUnitMeleeTB
{
    private const float SIGIL_SCALE = 0.6f;
    private const float STRIKE_DELAY = 0.2f;
    private const float COMPLETE_DELAY = 1;

    /// <summary>Shown under each enemy that her ultimate strikes.</summary>
    public ITemplate<BaseEffect>? prefabSkill;

    private SK_LapisTB_Active? skillDataUltimate;
    private SK_LapisTB_Passive_2? skillDataShieldBuff;
    private SK_LapisTB_Passive_3? skillDataShieldExplode;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_LapisTB_Active>();
        skillDataShieldBuff = FindSkill<SK_LapisTB_Passive_2>();
        skillDataShieldExplode = FindSkill<SK_LapisTB_Passive_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.numberTarget.AtLevel(levelSkillUltimate) ?? 0);

    /// <summary>
    /// Shields first, then sigils under the targets, whose blows land a moment later; the turn ends a second after the release
    /// whatever the blows do.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill || Mode is not { } mode)
        {
            EndAction();
            return;
        }

        foreach (var ally in mode.GetAliveHeroes(isTeamA).OrderBy(unit => unit.hp).Take(skill.numberAllyBuffShield))
            ally.TakeEffectOverTime([Shield(skill.valueShieldByMaxHp, skill.durationShield)]);

        var targets = GetActiveSkillTargets() ?? [];
        foreach (var target in targets)
        {
            RaiseImpact(prefabSkill, target, target.Position, SIGIL_SCALE);
        }

        GameControllerTB.Instance.Delay(STRIKE_DELAY, () =>
        {
            foreach (var target in targets)
            {
                target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                    skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable));
                CameraController.Instance.AddShake(CameraShakeType.Light);
                RaiseImpact(impactSkill, target, target.Position);
            }

            CameraController.Instance.AddShake(CameraShakeType.Heavy);
            PlaySfx(sfxUltimateImpact);
        });
        CompleteSkill(COMPLETE_DELAY, isBackToPosition: false);
    }

    /// <summary>An ally's ultimate, not her own, earns it a shield at the end of the frame.</summary>
    protected override void OnHeroUseUltimate(int casterBattleId)
    {
        base.OnHeroUseUltimate(casterBattleId);
        try
        {
            if (isDead || casterBattleId == battleId || levelSkillPassive2 < 1 || skillDataShieldBuff is not { } skill) return;
            if (Mode?.GetHeroByBattleId(casterBattleId) is not { } caster || caster.isTeamA != isTeamA) return;
            List<EffectOverTimeDataTB> shield = [Shield(skill.valueShieldByMaxHp.AtLevel(levelSkillPassive2), skill.durationShield)];
            AtEndOfFrame(() => caster.TakeEffectOverTime(shield));
        }
        catch (Exception)
        {
            // A passive that fails lets this ultimate go unanswered; the battle goes on.
        }
    }

    /// <summary>A shield on her side used up by damage, whoever gave it, makes her strike every living enemy with one record.</summary>
    public void OnAllyLoseShieldByAttacked(int unitBattleId)
    {
        try
        {
            if (isDead || levelSkillPassive3 < 1 || skillDataShieldExplode is not { } skill || Mode is not { } mode) return;
            if (mode.GetHeroByBattleId(unitBattleId) is not { } unit || unit.isTeamA != isTeamA) return;
            var record = new AttackDataTB(this, AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillPassive3), AttackCritType.None);
            foreach (var enemy in mode.GetAliveHeroes(!isTeamA)) enemy.TakeAttack(record);
        }
        catch (Exception)
        {
            // A passive that fails lets this shield go unavenged; the battle goes on.
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<int>(EventID.HeroLoseShieldByAttacked, OnAllyLoseShieldByAttacked);
    }

    /// <summary>A shield as large as a share of her own maximum health, whoever wears it.</summary>
    private EffectOverTimeDataTB Shield(float shareOfMaxHp, int rounds) =>
        new(this, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, rounds, stats.maxHpTB * shareOfMaxHp);
}
