namespace Veldrun.Game.BattleTB;

/// <summary>
/// Rubeus: his ultimate drops swords on random enemies, harder by their maximum health, heals him by what it deals, makes every enemy
/// bleed and frenzies random heroes of his team, who gain attack and heal when a bleeding enemy strikes them; his normal shots spread
/// bleeding, and his death makes the enemy team bleed and frenzies his own.
/// </summary>
public sealed class HeroRubeusTB : BaseUnitRangedTB
{
    public const float TRAVEL = 0.5f;
    public const float COMPLETE_DELAY = 1;
    public const float BLEED_SHOTS_DELAY = 0.2f;

    /// <summary>How far to one side of its target a sword starts, towards Rubeus's own side.</summary>
    private const float SWORD_DRIFT = 10;

    /// <summary>A big boss takes the multiplier this many times over, with no extra by its health.</summary>
    private const float BIG_BOSS_MULTIPLIER = 3;

    private SK_RubeusTB_Active? skillDataUltimate;
    private SK_RubeusTB_Passive_2? skillDataAttackBleed;
    private SK_RubeusTB_Passive_3? skillDataTriggerWhenDie;

    protected override void FindSkills()
    {
        skillDataUltimate = FindSkill<SK_RubeusTB_Active>();
        skillDataAttackBleed = FindSkill<SK_RubeusTB_Passive_2>();
        skillDataTriggerWhenDie = FindSkill<SK_RubeusTB_Passive_3>();
    }

    public override List<BaseUnitTB>? GetActiveSkillTargets() => Mode?.GetRandomAliveHeroes(!isTeamA, skillDataUltimate?.targets ?? 0);

    /// <summary>
    /// The ultimate's blow on a target: a big boss takes the multiplier three times and no extra; anyone else an extra by its maximum
    /// health, never below nothing and never past the skill's cap, less the multiplier, of that health.
    /// </summary>
    public AttackDataTB UltimateRecord(BaseUnitTB target)
    {
        var skill = skillDataUltimate!;
        float multiplier = skill.damageMultiply.AtLevel(levelSkillUltimate);
        float initialDamage = 0;
        if (target.isBigBoss)
        {
            multiplier *= BIG_BOSS_MULTIPLIER;
        }
        else
        {
            float maxHp = target.stats.maxHpTB;
            float extra = skill.extraDamageByHpPercent.AtLevel(levelSkillUltimate) * maxHp;
            initialDamage = extra < 0 ? 0 : MathF.Min(extra, (skill.maxDamageCapacity - multiplier) * maxHp);
        }

        return new AttackDataTB(this, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, initialDamage, multiplier, AttackCritType.None);
    }

    /// <summary>
    /// A sword falls on each target; as they land every enemy bleeds and random heroes of his team are frenzied; the turn ends a
    /// second after the release, where he stands. With no target the turn ends at once.
    /// </summary>
    public override void ReleaseSkill()
    {
        base.ReleaseSkill();
        if (skillDataUltimate is not { } skill)
        {
            EndAction();
            return;
        }

        var launch = VolleyLaunch.SlantedDropOntoBody(isTeamA ? -SWORD_DRIFT : SWORD_DRIFT);
        bool launched = ReleaseVolley(GetActiveSkillTargets(), TRAVEL, (target, sword) =>
        {
            sword?.Deactive();
            target.TakeAttack(UltimateRecord(target));
        }, UltimateFinish.CompleteSkill(COMPLETE_DELAY), launch);
        if (!launched) return;
        Later(TRAVEL, () =>
        {
            foreach (var foe in Mode?.GetAliveHeroes(!isTeamA) ?? []) foe.TakeDOTs(skill.GetDamageOverTimeDataTB(levelSkillUltimate, this));
            foreach (var ally in Mode?.GetRandomAliveHeroes(isTeamA, skill.frenzyTargets) ?? [])
                ally.TakeEffectOverTime(skill.GetEffectOverTimeDataTB(levelSkillUltimate, this));
        });
    }

    /// <summary>
    /// His ultimate's blows, not their bleeding, heal him by the damage dealt; and a hero of his team that he frenzied, struck by a
    /// bleeding enemy's attack or ultimate, gains attack, heals part of its lost health and is frenzied no more, even after his death.
    /// </summary>
    protected override void OnHeroTakeDamage(ProcessedAttackDataTB data)
    {
        base.OnHeroTakeDamage(data);
        RunPassive(() =>
        {
            if (skillDataUltimate is not { } skill) return;
            if (!isDead && data.attacker == this && data.attackType == AttackTypeTB.ACTIVE_SKILL && data.damageType != DamageTypeTB.BLEED)
                RestoreHP(data.damage * skill.hpRestoreByDamageDealt.AtLevel(levelSkillUltimate));
            if (data is not { victim: { } victim, attacker: { } attacker } || victim.isTeamA != isTeamA) return;
            if (!attacker.damageOverTimeController.IsBleeding) return;
            if (data.attackType is not (AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL)) return;
            if (victim.effectOverTimeController.GetData(EffectOverTimeType.RUBEUS_FRENZY)?.Any(entry => entry.IsFrom(this)) != true) return;
            victim.TakeBuffs(skill.GetBuffDataTB(levelSkillUltimate, this));
            float lost = Math.Clamp(victim.stats.maxHpTB - victim.hp, 0, victim.stats.maxHpTB);
            victim.RestoreHP(lost * skill.percentHpLostRestore.AtLevel(levelSkillUltimate));
            victim.effectOverTimeController.RemoveAllEffects(EffectOverTimeType.RUBEUS_FRENZY);
        });
    }

    /// <summary>A moment after each normal shot, random enemies bleed.</summary>
    protected override void ReleaseBullet()
    {
        base.ReleaseBullet();
        if (levelSkillPassive2 < 1 || skillDataAttackBleed is not { } skill) return;
        Later(BLEED_SHOTS_DELAY, () => RunPassive(() =>
        {
            foreach (var foe in Mode?.GetRandomAliveHeroes(!isTeamA, skill.targets) ?? [])
                foe.TakeDOTs(skill.GetDamageOverTimeDataTB(levelSkillPassive2, this));
        }));
    }

    /// <summary>As he dies, every enemy bleeds and every hero of his team still standing is frenzied.</summary>
    protected override void Die()
    {
        base.Die();
        if (levelSkillPassive3 < 1 || skillDataTriggerWhenDie is not { } skill) return;
        RunPassive(() =>
        {
            foreach (var foe in Mode?.GetAliveHeroes(!isTeamA) ?? []) foe.TakeDOTs(skill.GetDamageOverTimeDataTB(levelSkillPassive3, this));
            foreach (var ally in Mode?.GetAliveHeroes(isTeamA) ?? []) ally.TakeEffectOverTime(skill.GetEffectOverTimeDataTB(levelSkillPassive3, this));
        });
    }
}
