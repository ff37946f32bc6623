/*
 * Runs the castle's passive skills. LoadSkills finds those its level has opened, and StartSkills
 * begins a routine for the shield and one for the drain on enemies. The other two work without a
 * routine: damage reduction is added as a modifier, and immortality is tried by TakeDamage after
 * the shield has taken its share.
 */
namespace Veldrun.Game.Battle;

// The four passive skills. The asset of one that the castle's level has not opened is null.
public partial class BaseCastle
{
    private const float IMMORTAL_BELOW = 0.25f;

    public Node? fxImmortal;
    public Node? fxShield;

    private PS_Castle_Immortal? skillDataImmortal;
    private PS_Castle_ReduceDamage? skillDataReduceDamageTaken;
    private PS_Castle_Shield? skillDataShield;
    private PS_Castle_LoseEnemyHP? skillDataLoseEnemyHp;
    /// <summary>
    /// Stays set when the immortality ends, so the skill does not trigger a second time.
    /// </summary>
    private bool isActiveImmortalInBattle;
    private float secondsWithoutDamage;

    public float curShieldValue { get; private set; }
    public float maxShieldValue { get; private set; }

    public void UpdateShieldProgress()
    {
        fxShield?.SetActive(curShieldValue > 0);
        // The maximum is 0 until ChargeShield has set it, hence the guard against dividing by
        // zero. A shield of 30 out of 120 shows as 0.25.
        UIGamePlay.Instance.UpdateCastleShield(maxShieldValue > 0 ? Numbers.Clamp01(curShieldValue / maxShieldValue) : 0);
    }

    private void LoadSkills()
    {
        // A skill's place in the definition's list decides the level it needs, so reordering that
        // list changes what is unlocked.
        var unlocked = Definition.skills.Where((_, slot) => battleData.level >= Definition.GetLevelUnlockSkill(slot)).ToArray();
        skillDataImmortal = unlocked.OfType<PS_Castle_Immortal>().FirstOrDefault();
        skillDataReduceDamageTaken = unlocked.OfType<PS_Castle_ReduceDamage>().FirstOrDefault();
        skillDataShield = unlocked.OfType<PS_Castle_Shield>().FirstOrDefault();
        skillDataLoseEnemyHp = unlocked.OfType<PS_Castle_LoseEnemyHP>().FirstOrDefault();
        UIGamePlay.Instance.ShowCastleShield(skillDataShield != null);
    }

    private void StartSkills()
    {
        if (skillDataShield != null) StartRoutine(ChargeShield(skillDataShield));
        if (skillDataLoseEnemyHp != null) StartRoutine(DrainEnemies(skillDataLoseEnemyHp));
    }

    /// <returns>The damage that gets through.</returns>
    private float AbsorbWithShield(float damage)
    {
        // A hit restarts the wait for the next charge even when no shield is up.
        secondsWithoutDamage = 0;
        if (curShieldValue <= 0) return damage;
        // With 30 shield left, a hit of 50 empties it and 20 goes on to the castle's health.
        float absorbed = MathF.Min(curShieldValue, damage);
        curShieldValue -= absorbed;
        UpdateShieldProgress();
        return damage - absorbed;
    }

    private bool TryActiveImmortal()
    {
        if (skillDataImmortal is not { } skill || isActiveImmortalInBattle || hpPercent > IMMORTAL_BELOW) return false;
        // A blow that would have been fatal leaves 1 health, and returning true makes TakeDamage
        // skip the defeat.
        if (hp <= 0) hp = 1;
        isImmortal = isActiveImmortalInBattle = true;
        fxImmortal?.SetActive(true);
        PlaySfx("sfx_shield");
        var regeneration = new StatsModifier(StatsModifierType.REGEN_HP_BY_PERCENT_MAX_HP, skill.percentHpRegenPerSecond);
        buffController.TakeBuffs(new StatsAdjustmentData(this, regeneration, skill.duration));
        UIGamePlay.Instance.DisableCastleSkill(skill);
        // Rounding up to the regeneration step keeps the castle immortal to the end of the last
        // step: 3.2 seconds become 3.5.
        Delay(Numbers.RoundUpTo(skill.duration, REGEN_INTERVAL), () =>
        {
            isImmortal = false;
            fxImmortal?.SetActive(false);
        });
        return true;
    }

    private IEnumerator<Wait> ChargeShield(PS_Castle_Shield skill)
    {
        // Worked out once, when the routine starts, as a share of the maximum health at that time.
        maxShieldValue = skill.shieldValue * stats.maxHp;
        while (true)
        {
            yield return Wait.Seconds(REGEN_INTERVAL);
            if (IsResting) continue;
            // The castle starts without a shield. An interval of 10 seconds takes 20 undisturbed
            // steps of 0.5, and steps spent resting do not count.
            secondsWithoutDamage += REGEN_INTERVAL;
            if (secondsWithoutDamage < skill.interval) continue;
            secondsWithoutDamage = 0;
            curShieldValue = maxShieldValue;
            UpdateShieldProgress();
        }
    }

    private IEnumerator<Wait> DrainEnemies(PS_Castle_LoseEnemyHP skill)
    {
        while (true)
        {
            yield return Wait.Seconds(skill.interval);
            if (IsResting) continue;
            // Enemies immune to effects are passed over. The rest lose a share of their maximum
            // health, so 0.1 of 200 is an attack of 20.
            foreach (var enemy in Targets.Where(static enemy => enemy.stats.immuneEffects <= 0))
                enemy.TakeAttack(this, enemy.stats.maxHp * skill.percentLostHp, isShowDamage: false);
        }
    }
}
