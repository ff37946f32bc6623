namespace Veldrun.Game.BattleTB;

/// <summary>
/// Raiden, who fights up close: his ultimate calls bolts down on random enemies from where he stands; blows harden him and may be
/// answered; he heals at each round's end.
/// </summary>
public sealed class HeroRaidenTB : BaseUnitMeleeTB
{
    private const float BOLT_HIT_DELAY = 0.2f;
    private const float END_DELAY = 0.3f;

    /// <summary>The bolts he has made, for the whole battle; a hidden one strikes again.</summary>
    private readonly List<ThunderTB> thunders = [];

    public ITemplate<ThunderTB>? thunderPrefab;

    private SK_RaidenTB_Active? skillDataUltimate;
    private SK_RaidenTB_Passive_2? skillDataCounterAttack;
    private SK_RaidenTB_Passive_3? skillDataRestoreHp;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_RaidenTB_Active>();
        skillDataCounterAttack = FindSkill<SK_RaidenTB_Passive_2>();
        skillDataRestoreHp = FindSkill<SK_RaidenTB_Passive_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() =>
        Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets.AtLevel(levelSkillUltimate) ?? 0);

    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill) return;
        var targets = GetActiveSkillTargets();
        if (targets is not { Count: > 0 })
        {
            EndAction();
            return;
        }

        foreach (var target in targets)
        {
            GetThunder()?.Active(target.Position);
            var record = new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.None,
                listCrowdControlData: skill.GetCrowdControlDataTB(levelSkillUltimate, this));
            target.Delay(BOLT_HIT_DELAY, () => target.TakeAttack(record));
        }

        CameraController.Instance.AddShake(CameraShakeType.Medium);
        FinishUltimate(END_DELAY, UltimateFinish.SoundAndEnd());
    }

    /// <summary>The first of his bolts that is not striking, or a new one.</summary>
    public ThunderTB? GetThunder()
    {
        if (thunders.Find(bolt => bolt.IsAlive && !bolt.Node.Active) is { } free) return free;
        if (thunderPrefab == null) return null;
        var made = thunderPrefab.Instantiate();
        made.SetActive(false);
        thunders.Add(made);
        return made;
    }

    /// <summary>Blows of attacks and ultimates harden him and may be answered; an answer is never answered.</summary>
    protected override void OnHitTaken(ProcessedAttackDataTB processedAttackData)
    {
        if (isDead || processedAttackData is not { attackType: AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL } hit) return;
        if (levelSkillPassive2 < 1 || skillDataCounterAttack is not { } skill) return;
        buffController.TakeBuffs(skill.GetBuffDataTB(levelSkillPassive2, this));
        if (skill.rateCounterAttack > 0 && hit.attacker is { } attacker && Rules.Value() <= skill.rateCounterAttack)
        {
            attacker.TakeAttack(new AttackDataTB(this, AttackTypeTB.COUNTER_ATTACK, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageCounterAttack.AtLevel(levelSkillPassive2), AttackCritType.None));
        }
    }

    public override void OnEndRound()
    {
        base.OnEndRound();
        try
        {
            if (!isDead && levelSkillPassive3 > 0 && skillDataRestoreHp is { } skill)
                RestoreHP(skill.healByMaxHpPercent.AtLevel(levelSkillPassive3) * stats.maxHpTB);
        }
        catch (Exception)
        {
            // A passive that fails skips its round; the battle goes on.
        }
    }
}
