namespace Veldrun.Game.BattleTB;

/// <summary>
/// Carmine: her ultimate rains poisoned arrows on the enemy back line; her normal arrows pick off the enemy with the fewest hit
/// points; each of her kills heals her and poisons more enemies.
/// </summary>
public sealed class HeroRougeTB : BaseUnitRangedTB
{
    private const float TRAVEL = 0.35f;
    private const float COMPLETE_DELAY = 0.5f;

    // Her arrows come down from behind her side of the field.
    private const float DRIFT = 10;

    private SK_RougeTB_Active? skillDataUltimate;
    private SK_RougeTB_Passive_2? skillDataFocusWeakestEnemy;
    private SK_RougeTB_Passive_3? skillDataRegenAndPoison;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_RougeTB_Active>();
        skillDataFocusWeakestEnemy = FindSkill<SK_RougeTB_Passive_2>();
        skillDataRegenAndPoison = FindSkill<SK_RougeTB_Passive_3>();
    }

    /// <summary>With her passive 2, the living enemy with the fewest hit points, whichever line it stands in.</summary>
    protected override List<BaseUnitTB> GetNormalAttackTargets()
    {
        if (levelSkillPassive2 < 1 || skillDataFocusWeakestEnemy == null || Mode is not { } mode) return base.GetNormalAttackTargets();
        var weakest = mode.GetAliveHeroes(!isTeamA).MinBy(unit => unit.hp);
        return weakest == null ? [] : [weakest];
    }

    /// <summary>Random enemies of the back line; with nobody there, random enemies of any line.</summary>
    public override List<BaseUnitTB>? GetActiveSkillTargets()
    {
        if (Mode is not { } mode) return null;
        int count = skillDataUltimate?.numberTarget ?? 0;
        return OrRandomEnemies(mode.TakeRandom(mode.GetAliveBacklineHeroes(!isTeamA), count), count);
    }

    public override AttackDataTB GetNormalAttackData() => levelSkillPassive2 < 1 || skillDataFocusWeakestEnemy is not { } skill
        ? base.GetNormalAttackData()
        : base.GetNormalAttackData().SetDamageMultiply(skill.damageMultiply.AtLevel(levelSkillPassive2));

    /// <summary>
    /// Each arrow falls slanting from her side onto where its target stands and poisons it. Even with no target the impact sound
    /// plays, and half a second after the release she walks back to her slot and her turn ends.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        var launch = VolleyLaunch.SlantedDrop(isTeamA ? -DRIFT : DRIFT);
        LaunchVolley(GetActiveSkillTargets() ?? [], TRAVEL, (target, arrow) =>
        {
            target.TakeAttack(new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 0,
                skill.damageMultiply.AtLevel(levelSkillUltimate), AttackCritType.Critable,
                skill.GetDamageOverTimeDataTB(levelSkillUltimate, this)));
            CameraController.Instance.AddShake(CameraShakeType.Light);
            ShowArrival(VolleyArrival.SkillImpact, target);
            arrow?.Deactive();
        }, launch);
        FinishUltimate(TRAVEL, UltimateFinish.CompleteSkill(COMPLETE_DELAY, backToSlot: true));
    }

    /// <summary>An enemy killed by her, by a hit or by her poison, heals her and poisons a few of the enemies still standing.</summary>
    protected override void OnHeroDie(ProcessedAttackDataTB data)
    {
        base.OnHeroDie(data);
        RunPassive(() =>
        {
            if (isDead || data is not { attacker: { } killer, victim: { } victim } || killer.battleId != battleId) return;
            if (victim.isTeamA == isTeamA || skillDataRegenAndPoison is not { } skill || Mode is not { } mode) return;
            if (levelSkillPassive3 > 0) RestoreHP(skill.multiplyHpHeal.AtLevel(levelSkillPassive3) * stats.attackTB);
            var poison = skill.GetDamageOverTimeDataTB(levelSkillPassive3, this);
            foreach (var enemy in mode.GetRandomAliveHeroes(!isTeamA, skill.numberTargetPoison)) enemy.TakeDOTs(poison);
        });
    }
}
