namespace Veldrun.Game.BattleTB;

// The shapes of heroes' passive hooks: when each one acts, and its guard against a failure.
public abstract partial class BaseUnitTB
{
    /// <summary>A passive that fails skips this once and is logged as the defect it is; the battle goes on without it.</summary>
    protected static void RunPassive(Action effect)
    {
        try
        {
            effect();
        }
        catch (Exception failure)
        {
            DebugCustom.LogError($"A passive failed: {failure}");
        }
    }

    /// <summary>Whether a living unit sees another unit of its own side release its ultimate.</summary>
    protected bool IsAllyUltimate(int casterBattleId) =>
        !isDead && casterBattleId != battleId && Mode?.GetHeroByBattleId(casterBattleId) is { } caster && caster.isTeamA == isTeamA;

    /// <summary>Whether a hit that got past the shields was this living unit's own, and its victim lived through it.</summary>
    protected bool IsOwnHitOnSurvivor(ProcessedAttackDataTB? data) =>
        !isDead && data is { attacker: { } attacker, victim: { isDead: false } } && attacker.battleId == battleId;

    /// <summary>Once a fight: true the first time a living unit is at or below a share of its health, and the flag is set.</summary>
    protected bool TriggerOnceAtHealth(float threshold, ref bool isTriggered)
    {
        if (isTriggered || isDead || hpPercent > threshold) return false;
        isTriggered = true;
        return true;
    }
}
