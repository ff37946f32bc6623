namespace Veldrun.Game.Data;

/// <summary>What the definitions of heroes and turrets share: they are collected, and they grow by level and quality.</summary>
public abstract class AllyData : BaseUnitData
{
    private const float BASE_MULTIPLY_BY_QUALITY = 1.2f;
    private const float GROWTH_MULTIPLY_BY_QUALITY = 1.25f;
    private const float DPS_BASE_GROWTH_RATE = 0.05f;
    private const float SR_ATTACK_FACTOR = 1.2f;

    public Sprite? avatar;
    public Sprite? avatarFull;
    public Tier tier;
    public AttributeType attributeType;
    public FactionType factionType;

    /// <summary>A locked unit is planned but plays in no battle yet, and is left out of the catalogue.</summary>
    public bool isLocked;

    /// <summary>Below 1 when it is not sold for gems.</summary>
    public int priceGems;

    /// <summary>The rewarded advertisements that unlock it; 0 when none do.</summary>
    public int countViewAdsToGet;

    // The curve takes a step for every level, and stats are rebuilt on every buff.
    private readonly Dictionary<(Quality, int), float> attacks = [];

    public abstract string DisplayName { get; }

    /// <summary>The name of its rig, which is the drawing that its avatar is cut from.</summary>
    public string? Figure => FigureOf(avatar);

    public AttributeData attributeData => GameData.staticData.attributes.GetData(attributeType)!;

    public FactionData factionData => GameData.staticData.factions.GetData(factionType)!;

    /// <summary>By quality, what the steep term of the attack curve is divided by.</summary>
    protected abstract IReadOnlyList<float> AttackDivisors { get; }

    /// <summary>The stats before any modifier.</summary>
    public virtual Stats CalculateBaseStats(Quality quality, int level)
    {
        if (!attacks.TryGetValue((quality, level), out float attack))
            attack = attacks[(quality, level)] = Attack((int)quality, level);
        var stats = LevelOneStats();
        stats.attack = attack;
        return stats;
    }

    /// <summary>Walks a curve from its base up to a level, counting the gain of each step as often as its weight says.</summary>
    internal static float Climb(float start, int level, Func<float, float> curve, Func<int, int> weight)
    {
        float sum = 0;
        float previous = start;
        for (int step = 1; step < level; step++)
        {
            float value = curve(step);
            sum += (value - previous) * weight(step);
            previous = value;
        }
        return start + sum;
    }

    protected static string? FigureOf(Sprite? portrait) => portrait?.Name.Split('#')[0];

    private static int BreakthroughWeight(int step) => step switch
    {
        < 80 => step % 20 == 0 ? 3 : 1,
        < 200 => step % 20 == 0 ? 8 : step % 5 == 0 ? 5 : 1,
        _ => 1,
    };

    private float Attack(int quality, int level)
    {
        float start = MathF.Pow(BASE_MULTIPLY_BY_QUALITY, quality) * baseStats.DamagePerSecond;
        float growth = MathF.Pow(GROWTH_MULTIPLY_BY_QUALITY, quality) * DPS_BASE_GROWTH_RATE * baseStats.DamagePerSecond;
        float divisor = AttackDivisors.AtLevel(quality + 1);
        float damagePerSecond =
            Climb(start, level, k => start + growth * k + MathF.Pow(k, 2.67f) / divisor + k, BreakthroughWeight);
        return damagePerSecond * (tier == Tier.SR ? SR_ATTACK_FACTOR : 1) / baseStats.attackPerSecond;
    }
}
