namespace Veldrun.Game.BattleTB;

// Every hit of a turn-based battle ends here: the factors of both units' stats, shields, hit points, energy and the hit's statuses.
public abstract partial class BaseUnitTB
{
    /// <summary>What a hero's amplify mark adds to the damage its carrier takes: half as much again.</summary>
    public const float AMPLIFY_MARK = 0.5f;

    private const float CRIT_BASE = 2;
    private const float PURE_SHARE = 0.7f;
    private const float FACTION_ADVANTAGE = 1.3f;
    private const float FACTION_ACCURACY = 0.15f;
    private const float ACCURACY_FACTOR = 0.3f;
    private const float ACCURACY_CAP = 0.45f;
    private const float BLOCKED_CRIT = 0.7f;
    private const float BLOCKED = 0.56f;
    private const float FACTION_REDUCTION = 1.25f;
    private const float REDUCTION_CAP = 0.85f;
    private const int ENERGY_NORMAL_ATTACK = 50;
    private const int ENERGY_HIT = 20;
    private const int ENERGY_HIT_CRIT = 10;
    private const float STACK_SILENCED_ATTACK = 0.5f;
    private const float STACK_HIT = 0.1f;
    private const float STACK_HIT_CRIT = 0.2f;

    /// <summary>Resolves a hit and applies it, then hands its statuses to the controllers even if it killed; the damage that reached hp.</summary>
    public virtual float TakeAttack(AttackDataTB? attackData)
    {
        if (attackData == null || isDead) return 0;
        float damage = TakeDamage(ProcessAttackData(attackData));
        TakeDebuffs(attackData.listStatsAdjustmentData);
        TakeDOTs(attackData.listDamageOverTimeData);
        TakeCCs(attackData.listCrowdControlData);
        return damage;
    }

    /// <summary>The factor chain. Its order fixes the order of the random draws.</summary>
    protected virtual ProcessedAttackDataTB ProcessAttackData(AttackDataTB attackData)
    {
        var attacker = attackData.attacker;
        float attack = attacker?.stats.attackTB ?? 0;
        float damage = attackData.initialDamage + debuffController.initialDamage + damageOverTimeController.initialDamage
            + ccController.initialDamage + attack * attackData.damageMultiply;
        if (damage <= 0) return new(attacker, this, attackData.attackType, attackData.damageType, 1, false, false);

        bool isCrit = IsCrit(attackData);
        if (isCrit) damage *= attacker!.stats.critDamageTB + CRIT_BASE;
        float pure = GetPureDamage(attackData);
        float factors = IncreaseDamageByFaction(attackData) * IncreaseDamageByAccuracy(attackData)
            * IncreaseDamageBySkillDamage(attackData) * IncreaseByCC(attackData) * IncreaseByHeroType(attackData)
            * DecreaseDamageByDefense(attackData) * DecreaseCritDamage(attackData, isCrit);
        bool isBlocked = IsBlocked(attackData, isCrit);
        factors *= DecreaseDamageByBlocked(attackData, isBlocked, isCrit) * DecreaseDamageByDotReduction(attackData)
            * DecreaseDamageByReduceTakenDamage(attackData);
        damage = pure + damage * factors * (1 + stats.amplifyDamageTakenTB);
        return new(attacker, this, attackData.attackType, attackData.damageType, damage, isCrit, isBlocked);
    }

    /// <summary>Applies a resolved hit; at 0 hit points the unit dies and the killing blow is told to everyone.</summary>
    public virtual float TakeDamage(ProcessedAttackDataTB? processedAttackData, bool showDamage = true)
    {
        if (processedAttackData == null || isDead) return 0;
        float taken = CalculateDamageTaken(processedAttackData, showDamage);
        if (hp <= 0)
        {
            hp = 0;
            Die();
            this.PostEvent(EventID.HeroDieTB, processedAttackData);
        }
        else PlayAnimationTakeHit();

        OnHitTaken(processedAttackData);
        return taken;
    }

    /// <summary>
    /// After a hit has been applied to this unit, shields, energy and a death included: where a hero's passives answer the hits it
    /// takes. Called only for a unit that was alive when the hit came.
    /// </summary>
    protected virtual void OnHitTaken(ProcessedAttackDataTB processedAttackData) { }

    /// <summary>Shields absorb first and are charged the whole hit; a hit they absorb whole posts nothing but still gives energy.</summary>
    protected virtual float CalculateDamageTaken(ProcessedAttackDataTB processedAttackData, bool showDamage)
    {
        float damage = processedAttackData.damage;
        float shield = effectOverTimeController.GetValueShield();
        if (shield > 0)
        {
            if (shield < damage)
            {
                damage -= shield;
                hp -= damage;
                var reduced = processedAttackData with { damage = damage };
                this.PostEvent(EventID.HeroTakeDamageTB, reduced);
                Raise(reduced.Note(this, showDamage));
            }
            else
            {
                damage = 0;
                Raise((processedAttackData with { damage = 0 }).Note(this, isShown: false));
            }

            effectOverTimeController.ReduceValueShield(processedAttackData.damage);
        }
        else
        {
            hp -= damage;
            this.PostEvent(EventID.HeroTakeDamageTB, processedAttackData with { });
            Raise(processedAttackData.Note(this, showDamage));
        }

        UpdateStatusUI();
        AdjustEnergyByBeingHit(processedAttackData);
        return damage;
    }

    /// <summary>Tells the battle's looks what the rules did; they draw it, unless the run has set a sink that draws nothing.</summary>
    protected void Raise(in BattleNote<BaseUnitTB> note) => (NoteSinks<BaseUnitTB>.Current ?? HitLooksTB.Drawn).Take(note);

    /// <summary>Tells the looks that a kind of status came on this unit, or that its last went off.</summary>
    internal void RaiseStatus(StatusKind status, bool isOn) =>
        Raise(new(isOn ? NoteKind.StatusOn : NoteKind.StatusOff, this, 0, status: status));

    /// <summary>Tells the looks that a skill's blow landed on a unit, at a place; nothing without a look.</summary>
    protected void RaiseImpact(ITemplate<BaseEffect>? look, BaseUnitTB on, Vector3 at, float scale = 1)
    {
        if (look != null) Raise(new(NoteKind.Impact, on, 0, look: look, at: at, scale: scale));
    }

    protected virtual bool IsCrit(AttackDataTB attackData)
    {
        switch (attackData.critType)
        {
            case AttackCritType.None: return false;
            case AttackCritType.AlwaysCrit: return true;
        }

        if (attackData.attackType is AttackTypeTB.PASSIVE_SKILL or AttackTypeTB.COUNTER_ATTACK) return false;
        if (attackData.damageType != DamageTypeTB.ATTACK_BASED) return false;
        float chance = Numbers.Clamp01((attackData.attacker?.stats.critRateTB ?? 0) - stats.critResistanceTB);
        return chance > 0 && Rules.Value() <= chance;
    }

    /// <summary>The block threshold is the attacker's crit rate: a crit is blocked outright from it on, anything else only above it.</summary>
    protected virtual bool IsBlocked(AttackDataTB attackData, bool isCrit)
    {
        if (attackData.attackType == AttackTypeTB.COUNTER_ATTACK) return false;
        if (attackData.damageType is not (DamageTypeTB.ATTACK_BASED)) return false;
        var attacker = attackData.attacker;
        float accuracy = (attacker?.stats.accuracyTB ?? 0) + (attacker != null && IsWeakerThan(attacker.factionType) ? FACTION_ACCURACY : 0);
        float chance = stats.blockTB - accuracy;
        if (chance <= 0) return false;
        float draw = Rules.Value();
        float critRate = attacker?.stats.critRateTB ?? 0;
        return isCrit ? chance >= critRate || draw <= chance : chance > critRate && draw <= chance;
    }

    protected virtual float GetPureDamage(AttackDataTB attackData) => attackData.damageType == DamageTypeTB.HP_PERCENT
        ? 0
        : (attackData.attacker?.stats.attackTB ?? 0) * attackData.damageMultiply * PURE_SHARE * (attackData.attacker?.stats.pureDamageTB ?? 0);

    protected virtual float IncreaseDamageByFaction(AttackDataTB attackData) =>
        attackData.attacker != null && IsWeakerThan(attackData.attacker.factionType) ? FACTION_ADVANTAGE : 1;

    protected virtual float IncreaseDamageByAccuracy(AttackDataTB attackData) =>
        attackData.attackType == AttackTypeTB.PASSIVE_SKILL || attackData.damageType == DamageTypeTB.HP_PERCENT
            ? 1
            : 1 + MathF.Min((attackData.attacker?.stats.accuracyTB ?? 0) * ACCURACY_FACTOR, ACCURACY_CAP);

    protected virtual float IncreaseDamageBySkillDamage(AttackDataTB attackData) =>
        attackData.attackType is AttackTypeTB.ACTIVE_SKILL or AttackTypeTB.PASSIVE_SKILL && attackData.damageType != DamageTypeTB.HP_PERCENT
            ? 1 + (attackData.attacker?.stats.skillDamageTB ?? 0)
            : 1;

    protected virtual float IncreaseByCC(AttackDataTB attackData)
    {
        if (attackData.attacker is not { } attacker) return 1;
        var a = attacker.stats;
        return 1 + (ccController.isFreeze ? a.extraDamageToFrozenEnemyTB : 0)
            + (ccController.isParalyze ? a.extraDamageToParalyzedEnemyTB : 0)
            + (damageOverTimeController.IsBurning ? a.extraDamageToBurningEnemyTB : 0)
            + (damageOverTimeController.IsPoisoning ? a.extraDamageToPoisonedEnemyTB : 0)
            + (damageOverTimeController.IsBleeding ? a.extraDamageToBleedingEnemyTB : 0);
    }

    protected virtual float IncreaseByHeroType(AttackDataTB attackData)
    {
        if (attackData.attacker is not { } attacker) return 1;
        return attributeType switch
        {
            AttributeType.STRENGTH => 1 + attacker.stats.extraDamageToStrengthTB,
            AttributeType.AGILITY => 1 + attacker.stats.extraDamageToAgilityTB,
            AttributeType.INTELLIGENCE => 1 + attacker.stats.extraDamageToIntelligenceTB,
            _ => 1,
        };
    }

    protected virtual float DecreaseDamageByDefense(AttackDataTB attackData)
    {
        if (attackData.damageType == DamageTypeTB.HP_PERCENT) return 1;
        float pierce = Numbers.Clamp01(1 - (attackData.attacker?.stats.defensePierceTB ?? 0));
        return 1 - StatsUtils.GetDamageReduceByDefenseTB(stats.defenseTB * pierce, level);
    }

    protected virtual float DecreaseCritDamage(AttackDataTB attackData, bool isCrit) =>
        isCrit && attackData.attackType is AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL ? 1 - stats.reduceCritDamageTakenTB : 1;

    protected virtual float DecreaseDamageByDotReduction(AttackDataTB attackData) =>
        attackData.isDamageOverTime ? 1 - stats.reduceDamageOverTimeTB : 1;

    protected virtual float DecreaseDamageByBlocked(AttackDataTB attackData, bool isBlocked, bool isCrit) =>
        isBlocked && attackData.attackType != AttackTypeTB.COUNTER_ATTACK && attackData.damageType == DamageTypeTB.ATTACK_BASED
            ? isCrit ? BLOCKED_CRIT : BLOCKED
            : 1;

    protected virtual float DecreaseDamageByReduceTakenDamage(AttackDataTB attackData)
    {
        if (attackData.damageType == DamageTypeTB.HP_PERCENT) return 1;
        float reduction = stats.reduceDamageTakenTB;
        if (attackData.attacker is { } attacker && attacker.IsWeakerThan(factionType)) reduction *= FACTION_REDUCTION;
        return reduction >= 0 ? 1 - MathF.Min(reduction, REDUCTION_CAP) : 1;
    }

    /// <summary>Whether a unit of the other faction beats this one's.</summary>
    public virtual bool IsWeakerThan(FactionType compareType) =>
        GameData.staticData.factions.GetData(factionType) is { } faction && faction.IsWeakerThan(compareType);

    /// <summary>Heals by the receiver's heal factor; the number shown is the amount asked for.</summary>
    public void RestoreHP(float value)
    {
        if (isDead || stats.ignoreHealTB > 0) return;
        hp = MathF.Min(hp + value * MathF.Max(1 + stats.healReceivedTB, 0), stats.maxHpTB);
        Raise(new BattleNote<BaseUnitTB>(NoteKind.Heal, this, value));
        UpdateStatusUI();
    }

    public void ReceiveEnergy(int value)
    {
        energy = Math.Clamp(energy + value, 0, ENERGY_FULL);
        UpdateStatusUI();
    }

    public void LoseEnergy(int value)
    {
        energy = Math.Clamp(energy - value, 0, ENERGY_FULL);
        UpdateStatusUI();
    }

    /// <summary>What a hero's passive adds to the energy of its normal attack.</summary>
    protected virtual int EnergyBonusOfNormalAttack => 0;

    /// <summary>What a hero's passive adds to the energy it gains from a hit.</summary>
    protected virtual int EnergyBonusWhenHit => 0;

    /// <summary>A silenced unit at full energy gathers skill damage instead.</summary>
    protected virtual void AdjustEnergyByNormalAttack()
    {
        if (energy >= ENERGY_FULL && !isEnableSkill) AddSkillDamageStack(STACK_SILENCED_ATTACK);
        else ReceiveEnergy(ENERGY_NORMAL_ATTACK + EnergyBonusOfNormalAttack);
    }

    /// <summary>Only attacks and ultimates give energy; a normal attack on a full bar gathers skill damage instead.</summary>
    protected virtual void AdjustEnergyByBeingHit(ProcessedAttackDataTB processedAttackData)
    {
        if (processedAttackData.attackType is not (AttackTypeTB.NORMAL_ATTACK or AttackTypeTB.ACTIVE_SKILL)) return;
        if (processedAttackData.damageType is not (DamageTypeTB.ATTACK_BASED or DamageTypeTB.HP_PERCENT)) return;
        if (energy >= ENERGY_FULL && processedAttackData.attackType == AttackTypeTB.NORMAL_ATTACK)
            AddSkillDamageStack(processedAttackData.isCrit ? STACK_HIT_CRIT : STACK_HIT);
        else ReceiveEnergy((processedAttackData.isCrit ? ENERGY_HIT_CRIT : ENERGY_HIT) + EnergyBonusWhenHit);
    }

    protected virtual void AdjustEnergyByReleaseSkill()
    {
        LoseEnergy(ENERGY_FULL);
        stackIncreaseSkillDamage = 0;
        ReloadStats();
    }

    private void AddSkillDamageStack(float amount)
    {
        stackIncreaseSkillDamage += amount;
        ReloadStats();
    }
}
