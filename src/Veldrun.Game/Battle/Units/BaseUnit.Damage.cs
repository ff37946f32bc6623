namespace Veldrun.Game.Battle;

// The one road that every hit takes, and the reactions to crowd control.
public abstract partial class BaseUnit
{
    public virtual void TakeAttack(AttackData attackData)
    {
        if (!isDead && IsInBattleField()) TakeDamage(ProcessAttackData(attackData));
    }

    /// <summary>A hit of a known amount. Defence and damage reduction apply, whatever the flags say; nothing else does.</summary>
    public virtual void TakeAttack(
        BaseUnit attacker, float damage, bool isCrit = false, bool isIgnoreDefense = false, bool isShowDamage = true)
    {
        if (isDead || !IsInBattleField()) return;
        damage = AdjustDamageByReduceTakenDamage(AdjustDamageByDefense(damage, 0));
        TakeDamage(new ProcessedAttackData(attacker, this, DamageType.UNKNOWN, damage, isCrit, isIgnoreDefense), isShowDamage);
    }

    public virtual void TakeDamage(ProcessedAttackData hit, bool isShowDamage = true)
    {
        if (isImmortal || isDead) return;
        hp -= hit.damage;
        UpdateHpUI();
        if (hp <= 0)
        {
            hp = 0;
            Die();
            HitEvents.Post(EventID.EnemyDieByAttacker, hit);
        }

        Raise(hit.Note(this, isShowDamage));
        if (hit.damage > 0 && DynamicValue.Current.curGameMode != GameMode.IDLE) HitEvents.Post(EventID.EnemyTakeDamage, hit);
        PlayAnimationTakeHit();
    }

    /// <summary>Tells the battle's looks what the rules did; they draw it, unless the run has set a sink that draws nothing.</summary>
    protected static void Raise(in BattleNote<BaseUnit> note) => (NoteSinks<BaseUnit>.Current ?? HitLooks.Drawn).Take(note);

    /// <summary>Tells the looks that a kind of status came on this unit, or that its last went off.</summary>
    internal void RaiseStatus(StatusKind status, bool isOn) =>
        Raise(new(isOn ? NoteKind.StatusOn : NoteKind.StatusOff, this, 0, status: status));

    /// <summary>Tells the looks that a skill's blow landed on or by a unit, at a place; nothing without a look.</summary>
    internal static void RaiseImpact(ITemplate<BaseEffect>? look, BaseUnit on, Vector3 at, float scale = 1)
    {
        if (look != null) Raise(new(NoteKind.Impact, on, 0, look: look, at: at, scale: scale));
    }

    /// <summary>Tells the looks that a skill's one-off blast went off by a unit, at a place.</summary>
    internal static void RaiseBlast(ITemplate<BaseEffect> look, BaseUnit by, Vector3 at) =>
        Raise(new(NoteKind.Blast, by, 0, look: look, at: at));

    /// <summary>The mark that a kind of crowd control shows on this unit while it lasts, and where; none for most kinds.</summary>
    internal virtual (ITemplate<BaseEffect> look, Vector3 at)? MarkOf(CrowdControlType type) => type switch
    {
        CrowdControlType.PARALYZE => (EffectController.fxParalyze, Position),
        CrowdControlType.FREEZE => (EffectController.fxFrozen, Position),
        CrowdControlType.ROOTED => (EffectController.fxRooted, Position),
        _ => null,
    };

    /// <summary>A hit that did damage shows its crit mark and number; any hit flashes.</summary>
    internal void ShowHit(in BattleNote<BaseUnit> note)
    {
        if (note.amount > 0)
        {
            if (note.mark == HitMark.Crit) ShowEffectTakeCrit();
            if (note.isShown) ShowTextDamage(note);
        }

        FlashColor(Color.Red);
    }

    internal virtual void ShowDeath(in BattleNote<BaseUnit> note) { }

    /// <summary>Starts the reaction to a kind of crowd control.</summary>
    public virtual void ProcessCrowdControl(CrowdControlType type, float value)
    {
        switch (type)
        {
            case CrowdControlType.KNOCKBACK: KnockBack(value); break;
            case CrowdControlType.STUN: Stun(); break;
            case CrowdControlType.FREEZE: Freeze(); break;
            case CrowdControlType.PARALYZE: Paralyze(); break;
            case CrowdControlType.ROOTED: Rooted(); break;
        }
    }

    /// <summary>A stun or paralysis showed the idle animation without leaving the state, whose animation now returns.</summary>
    public virtual void RemoveCrowdControl(CrowdControlType type)
    {
        if (type is not (CrowdControlType.STUN or CrowdControlType.PARALYZE)) return;
        if (ccController.IsStun || ccController.IsParalyze) return;
        if (currentState == UnitState.MOVE) BeginMove();
        if (currentState != UnitState.ATTACK) return;
        isPlayingAnimationAttack = false;
        BeginAttack();
    }

    public virtual void KnockBack(float knockBackRange, float knockBackTime = 0) { }

    public virtual void ActiveStatusEffect(EffectBarType type, bool isActive) { }

    /// <summary>Told when the first burn, poison or bleed takes hold and when the last of its kind has gone.</summary>
    public virtual void ShowAilment(DamageOverTimeType type, bool isShown) { }

    protected virtual ProcessedAttackData ProcessAttackData(AttackData attackData)
    {
        // Status effects come first, so that a hit already profits from its own freeze or debuff.
        debuffController.TakeDebuffs(attackData.listStatsAdjustmentData);
        dotController.TakeDots(attackData.listDamageOverTimeData);
        ccController.TakeCC(attackData.listCrowdControlData);

        var attackerStats = attackData.attacker.stats;
        float damage = RollDamage(attackData, out bool isCrit)
            + (debuffController.initialDamage + dotController.initialDamage + ccController.initialDamage)
            * (isCrit ? CritMultiplier(attackerStats) : 1);
        bool isIgnoreDefense = IsIgnoreDefense(attackData);
        if (!isIgnoreDefense) damage = AdjustDamageByDefense(damage, attackerStats.defensePierce);
        damage = AdjustDamageAfterDefense(damage, attackerStats) * (1 + MathF.Abs(stats.amplifyDamageTaken));
        return new ProcessedAttackData(attackData.attacker, this, attackData.type, damage, isCrit, isIgnoreDefense);
    }

    /// <summary>What an attack is worth before anything about its victim counts.</summary>
    protected static float RollDamage(in AttackData attackData, out bool isCrit)
    {
        var attackerStats = attackData.attacker.stats;
        isCrit = attackData.critType == AttackCritType.AlwaysCrit
            || (attackData.critType == AttackCritType.Critable && Rand.Rules.Chance(attackerStats.critRate));
        float damage = attackData.initialDamage + attackerStats.attack * attackData.damageMultiply;
        return isCrit ? damage * CritMultiplier(attackerStats) : damage;
    }

    protected float AdjustDamageAfterDefense(float damageInput, Stats attackerStats) =>
        AdjustDamageByReduceTakenDamage(AdjustDamageByCC(AdjustDamageByEnemyType(damageInput, attackerStats), attackerStats));

    protected virtual bool IsIgnoreDefense(AttackData attackData)
    {
        float chance = attackData.attacker.stats.pureDamage;
        return attackData.isPureDamage || (chance > 0 && Rand.Rules.Chance(chance));
    }

    protected virtual float AdjustDamageByDefense(float damageInput, float defensePenetrationPercent) =>
        damageInput * (1 - StatsUtils.GetDamageReducedByDefense((1 - defensePenetrationPercent) * stats.defense, level));

    protected virtual float AdjustDamageByEnemyType(float damageInput, Stats attackerStats) => damageInput;

    protected virtual float AdjustDamageByCC(float damageInput, Stats attackerStats) => damageInput * (1
        + (ccController.IsFreeze ? attackerStats.extraDamageToFrozenEnemy : 0)
        + (ccController.IsParalyze ? attackerStats.extraDamageToParalyzedEnemy : 0)
        + (dotController.IsBurning ? attackerStats.extraDamageToBurningEnemy : 0)
        + (dotController.IsBleeding ? attackerStats.extraDamageToBleedingEnemy : 0)
        + (dotController.IsPoisoning ? attackerStats.extraDamageToPoisonEnemy : 0));

    protected virtual float AdjustDamageByReduceTakenDamage(float damageInput) => damageInput * (1 - stats.reduceDamageTaken);

    protected virtual void Stun() => BeginIdle();

    protected virtual void Paralyze() => BeginIdle();

    protected virtual void Freeze() => Chill();

    protected virtual void Rooted() { }

    protected virtual void ShowTextDamage(in BattleNote<BaseUnit> hit) { }

    protected virtual void ShowEffectTakeCrit() { }

    protected virtual void UpdateHpUI() { }

    private static float CritMultiplier(Stats attackerStats) => attackerStats.critDamage + Stats.BASE_CRIT_MULTIPLIER;
}
