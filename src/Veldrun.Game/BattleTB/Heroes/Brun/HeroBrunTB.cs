namespace Veldrun.Game.BattleTB;

/// <summary>
/// Brun, who fights up close: her ultimate grows a grove over the field from where she stands, whose strike burns random enemies
/// and lowers their armour and block, harder on strength heroes; at each round's end she gains attack and takes less damage; blows
/// of attacks and ultimates heal her.
/// </summary>
public sealed class HeroBrunTB : BaseUnitMeleeTB
{
    public const float STRIKE_DELAY = 0.35f;
    public const float END_DELAY = 1;

    /// <summary>The grove over the whole field.</summary>
    public ITemplate<FxUltimateBrun>? fxUltimatePrefab;

    private SK_BrunActiveTB? skillDataUltimate;
    private SK_BrunPassiveTB_2? skillDataBuff;
    private SK_BrunPassiveTB_3? skillDataHeal;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_BrunActiveTB>();
        skillDataBuff = FindSkill<SK_BrunPassiveTB_2>();
        skillDataHeal = FindSkill<SK_BrunPassiveTB_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>The grove shows at once, strikes a moment later and fades; the turn ends a second after the release, where she stands.</summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var targets = GetActiveSkillTargets();
        if (skillDataUltimate is not { } skill || targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        var grove = fxUltimatePrefab == null ? null : EffectController.Instance.SpawnFx(fxUltimatePrefab);
        grove?.Active(GameControllerTB.Instance.map?.centerPoint.Position ?? Vector3.Zero, null);
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        Later(STRIKE_DELAY, () =>
        {
            PlaySfx(sfxUltimateImpact);
            grove?.Deactive();
            foreach (var target in targets)
            {
                float multiplier = skill.damageMultiply.AtLevel(levelSkillUltimate)
                    * (target.attributeType == AttributeType.STRENGTH ? skill.damageExtraToStrength : 1);
                target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0, multiplier,
                    AttackCritType.None, skill.GetDamageOverTimeDataTB(levelSkillUltimate, this),
                    skill.GetDebuffDataTB(levelSkillUltimate, this)));
            }
        });
        Later(END_DELAY, EndAction);
    }

    /// <summary>A blow of an attack or an ultimate that she lives through, wholly shielded or a tick of its burn too, heals her.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        try
        {
            if (!isDead && levelSkillPassive3 >= 1 && skillDataHeal is { } skill
                && processedAttackData is { attackType: AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL })
                RestoreHP(skill.hpRestoreByAttackPercent.AtLevel(levelSkillPassive3) * stats.attackTB);
        }
        catch (Exception e)
        {
            DebugCustom.LogError(e.Message);
        }
    }

    /// <summary>After the round's ticks, a living Brun renews her attack and her guard; the new copy replaces the old.</summary>
    public override void OnEndRound()
    {
        base.OnEndRound();
        RunPassive(() =>
        {
            if (!isDead && levelSkillPassive2 >= 1 && skillDataBuff is { } skill) TakeBuffs(skill.GetBuffDataTB(levelSkillPassive2, this));
        });
    }
}
