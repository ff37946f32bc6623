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
    private readonly Dictionary<int, LevelClimb> attackClimbs = [];

    public abstract string DisplayName { get; }

    /// <summary>The name of its rig, which is the drawing that its avatar is cut from.</summary>
    public string? Figure => FigureOf(avatar);

    public AttributeData attributeData => GameData.staticData.attributes.GetData(attributeType)!;

    public FactionData factionData => GameData.staticData.factions.GetData(factionType)!;

    /// <summary>By quality, what the steep term of the attack curve is divided by.</summary>
    protected abstract IReadOnlyList<float> AttackDivisors { get; }

    /// <summary>The real-time stats before any modifier.</summary>
    public Stats CalculateBaseStats(Quality quality, int level)
    {
        int q = QualityIndex(quality);
        if (!attackClimbs.TryGetValue(q, out var climb)) climb = attackClimbs[q] = new LevelClimb(AttackCurve(q));
        var stats = LevelOneStats();
        stats.attack = climb.At(level) * (tier == Tier.SR ? SR_ATTACK_FACTOR : 1) / baseStats.attackPerSecond;
        return stats;
    }

    /// <summary>The damage per second that the attack follows, at a quality from 0.</summary>
    internal LevelCurve AttackCurve(int quality)
    {
        float start = MathF.Pow(BASE_MULTIPLY_BY_QUALITY, quality) * baseStats.DamagePerSecond;
        float growth = MathF.Pow(GROWTH_MULTIPLY_BY_QUALITY, quality) * DPS_BASE_GROWTH_RATE * baseStats.DamagePerSecond;
        float divisor = AttackDivisors.AtLevel(quality + 1);
        return new LevelCurve(start, k => start + growth * k + MathF.Pow(k, 2.67f) / divisor + k, BreakthroughWeight);
    }

    /// <summary>A quality as the growth tables know it: one outside them counts as the nearest.</summary>
    internal static int QualityIndex(Quality quality) => Math.Clamp((int)quality, 0, (int)Quality.IMMORTAL_VI);

    protected static string? FigureOf(Sprite? portrait) => portrait?.Name.Split('#')[0];

    private static int BreakthroughWeight(int step) => step switch
    {
        < 80 => step % 20 == 0 ? 3 : 1,
        < 200 => step % 20 == 0 ? 8 : step % 5 == 0 ? 5 : 1,
        _ => 1,
    };

}
