/*
 * At turns a quality and level into four stats by reading one LevelClimb for each, and
 * HeroData.CalculateBaseStatsTB then applies the hero's own multipliers. Curves supplies the
 * formulas, and the climbs built from them are kept by quality index, so later calls only read
 * arrays. At picks climbs by position, so its indexes must follow the order in which Curves lists
 * them.
 */
namespace Veldrun.Game.Data;

/// <summary>The four turn-based stats that every hero has at a quality and level, before its own multipliers.</summary>
internal readonly record struct TurnBasedGrowth(float Attack, float Hp, float Defense, float Speed)
{
    private const float ATK_BASE_TB = 10;
    private const float ATK_GROWTH_TB = 1;
    private const float ATK_BASE_MULTIPLY_BY_QUALITY_TB = 1.2f;
    private const float ATK_GROWTH_MULTIPLY_BY_QUALITY_TB = 1.25f;
    private const float HP_BASE_TB = 50;
    private const float HP_GROWTH_TB = 5;
    private const float HP_BASE_MULTIPLY_BY_QUALITY_TB = 1.2f;
    private const float HP_GROWTH_MULTIPLY_BY_QUALITY_TB = 1.25f;
    private const float DEF_BASE_TB = 40;
    private const float DEF_GROWTH_TB = 0.4f;
    private const float DEF_BASE_MULTIPLY_BY_QUALITY_TB = 1.15f;
    private const float SPEED_BASE_TB = 40;
    private const float SPEED_GROWTH_TB = 0.4f;
    private const float SPEED_BASE_MULTIPLY_BY_QUALITY_TB = 1.05f;

    private static readonly float[] attackDivisors = [2200, 2200, 1300, 1100, 950, 800];
    private static readonly float[] hpDivisors = [2000, 1300, 1000, 700, 700, 670];

    public static TurnBasedGrowth At(Quality quality, int level)
    {
        int q = AllyData.QualityIndex(quality);
        var known = PerRun<Known>.Value;
        // The first request for a quality walks all four curves up to LevelClimb.HIGHEST_LEVEL,
        // whatever level was asked for.
        if (!known.TryGetValue(q, out var climbs)) climbs = known[q] = [.. Curves(q).Select(curve => new LevelClimb(curve))];
        return new TurnBasedGrowth(climbs[0].At(level), climbs[1].At(level), climbs[2].At(level), climbs[3].At(level));
    }

    /// <summary>Attack, health, defence and speed, in that order, at a quality from 0.</summary>
    internal static LevelCurve[] Curves(int q)
    {
        float attackGrowth = ATK_GROWTH_TB * MathF.Pow(ATK_GROWTH_MULTIPLY_BY_QUALITY_TB, q);
        float attackDivisor = attackDivisors.AtLevel(q + 1);
        // Below RARE the last attack term is the square root of the step: at step 100 it gives 10,
        // where RARE and above get 100.
        float attackExponent = (Quality)q < Quality.RARE ? 0.5f : 1;
        float hpGrowth = HP_GROWTH_TB * MathF.Pow(HP_GROWTH_MULTIPLY_BY_QUALITY_TB, q);
        float hpDivisor = hpDivisors.AtLevel(q + 1);
        return
        [
            Grow(ATK_BASE_TB, ATK_BASE_MULTIPLY_BY_QUALITY_TB,
                k => attackGrowth * k + MathF.Pow(k, 2.67f) / attackDivisor + MathF.Pow(k, attackExponent)),
            Grow(HP_BASE_TB, HP_BASE_MULTIPLY_BY_QUALITY_TB, k => hpGrowth * k + k * k * k / hpDivisor + k),
            Grow(DEF_BASE_TB, DEF_BASE_MULTIPLY_BY_QUALITY_TB, k => DEF_GROWTH_TB * k + 2 * k),
            Grow(SPEED_BASE_TB, SPEED_BASE_MULTIPLY_BY_QUALITY_TB, k => SPEED_GROWTH_TB * k + 2 * k),
        ];

        // Quality scales the base here, so attack at RARE starts from 10 * 1.2 * 1.2 = 14.4. Each
        // gain is 0 at step 0, which makes the curve begin at its start value.
        LevelCurve Grow(float commonBase, float multiplyByQuality, Func<float, float> gain)
        {
            float start = commonBase * MathF.Pow(multiplyByQuality, q);
            return new LevelCurve(start, k => start + gain(k), BreakthroughWeight);
        }
    }

    /// <summary>
    /// Step 20 is the climb from level 20 to 21, and its gain counts three times. Defence gains 2.4
    /// a step, so at COMMON level 21 has 40 + 19 * 2.4 + 7.2 = 92.8. The arm for 140 must stand
    /// before the one for 180, which would also match it.
    /// </summary>
    private static int BreakthroughWeight(int step) => step % 20 != 0 ? 1 : step switch
    {
        <= 120 => 3,
        140 => 5,
        <= 180 => 8,
        <= 300 => 10,
        _ => 1,
    };

    private sealed class Known : Dictionary<int, LevelClimb[]>;
}
