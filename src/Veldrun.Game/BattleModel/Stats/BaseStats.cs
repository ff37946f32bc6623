namespace Veldrun.Game.BattleModel;

/// <summary>The authored stats of a unit at level 1.</summary>
public sealed class BaseStats
{
    public float attack;
    public float maxHp;
    public float defense;
    public float attackPerSecond;
    public float attackRange;
    public float critRate;
    public float moveSpeed;
    public float immuneEffects;
    public float maxMp;
    public float regenMpPerSecond;

    public float DamagePerSecond => attack * attackPerSecond;
}
