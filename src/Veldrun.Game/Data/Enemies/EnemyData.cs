namespace Veldrun.Game.Data;

/// <summary>The definition of one kind of enemy.</summary>
public sealed class EnemyData : BaseUnitData
{
    /// <summary>Above this level attack stops growing and health grows faster.</summary>
    private const int LAST_ORDINARY_LEVEL = 520;

    /// <summary>From this step on attack follows a flatter curve, and so dips once.</summary>
    private const int FLAT_ATTACK_STEP = 126;

    public EnemyID id;
    public EnemyCategory category;

    private LevelStats? lastAsked;

    /// <summary>
    /// The numbers at the level asked for last, shared by every enemy of the kind, which reads them and never changes them: a
    /// pooled enemy's first spawn makes no record of its own.
    /// </summary>
    public Stats SharedBaseStats(int level)
    {
        var kept = lastAsked;
        if (kept == null || kept.Level != level) lastAsked = kept = new LevelStats(level, CalculateBaseStats(level));
        return kept.Stats;
    }

    public Stats CalculateBaseStats(int level)
    {
        var stats = LevelOneStats();
        if (level <= 1) return stats;

        var growth = Growth.Of(category, isLate: level > LAST_ORDINARY_LEVEL);
        float steps = level - 1;
        stats.defense = DefenseAfter(steps, growth.Defense);
        stats.maxHp = baseStats.maxHp + growth.Hp * steps
            + steps * steps * steps / growth.HpDivisor + MathF.Pow(steps, growth.HpPower);

        float k = Math.Min(level, LAST_ORDINARY_LEVEL) - 1;
        float steep = MathF.Pow(k, 2.4f) / (k < FLAT_ATTACK_STEP ? 500 : 2000);
        stats.attack = (baseStats.DamagePerSecond + growth.Attack * k + steep + MathF.Pow(k, 0.1f)) / baseStats.attackPerSecond;
        return stats;
    }

    private readonly record struct Growth(float Hp, float Attack, float Defense, float HpDivisor, float HpPower = 2)
    {
        public static Growth Of(EnemyCategory category, bool isLate) => category switch
        {
            EnemyCategory.BALANCE => new(Hp: 35, Attack: 0.5f, Defense: 1.5f, HpDivisor: isLate ? 75 : 150),
            EnemyCategory.FAST_MOVE => new(Hp: 25, Attack: 0.5f, Defense: 1, HpDivisor: isLate ? 110 : 225),
            EnemyCategory.RANGED => new(Hp: 25, Attack: 0.5f, Defense: 0.5f, HpDivisor: isLate ? 110 : 225),
            EnemyCategory.TANKER => new(Hp: 75, Attack: 0.5f, Defense: 4.5f, HpDivisor: isLate ? 45 : 90),
            EnemyCategory.BIG_BOSS =>
                new(Hp: 2500, Attack: 1.5f, Defense: 4.5f, HpDivisor: isLate ? 7 : 15, HpPower: isLate ? 3 : 2.75f),
            _ => new(Hp: 0, Attack: 0, Defense: 0, HpDivisor: 225),
        };
    }

    private sealed record LevelStats(int Level, Stats Stats);
}
