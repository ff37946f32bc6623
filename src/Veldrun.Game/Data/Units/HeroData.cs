namespace Veldrun.Game.Data;

/// <summary>The definition of one hero.</summary>
public class HeroData : AllyData
{
    private static readonly float[] attackDivisors = [40, 30, 25, 20, 16, 13];

    public HeroID id;
    public string heroName = "";
    public Gender gender;
    public List<OutfitData> outfits = [];
    public float hpMultiplyTB = 1;
    public float attackMultiplyTB = 1;
    public float defMultiplyTB = 1;
    public float speedMultiplyTB = 1;

    /// <summary>
    /// The battles that it plays in, each with a class of its own there; `content check` holds the two together. Unless its file
    /// says otherwise, a hero fights in the real-time battle alone.
    /// </summary>
    public List<BattleKind> battles = [BattleKind.RealTime];

    /// <summary>The hero comes with a paid bundle.</summary>
    public bool isBuyBundle;

    public override string DisplayName => heroName;

    protected override IReadOnlyList<float> AttackDivisors => attackDivisors;

    /// <summary>The name of its rig in an outfit; 0 is the default look.</summary>
    public string? GetFigure(int outfitId) => FigureOf(outfits.Find(outfit => outfit.id == outfitId)?.avatar) ?? Figure;

    public OutfitData? GetOutfitData(int outfitId) => outfits.Find(outfit => outfit.id == outfitId);

    /// <summary>Its turn-based numbers at a level, before any modifier.</summary>
    public StatsTB CalculateBaseStatsTB(Quality quality, int level)
    {
        var growth = TurnBasedGrowth.At(quality, level);
        return new StatsTB
        {
            attackTB = growth.Attack * attackMultiplyTB,
            maxHpTB = growth.Hp * hpMultiplyTB,
            defenseTB = growth.Defense * defMultiplyTB,
            speedTB = growth.Speed * speedMultiplyTB,
        };
    }
}
