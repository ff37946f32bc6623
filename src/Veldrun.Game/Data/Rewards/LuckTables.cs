namespace Veldrun.Game.Data;

/// <summary>The odds of the spin wheels, the chests and the bags, each a table of shares or a die.</summary>
public sealed class LuckTables
{
    public const string PATH = "Scriptable Objects/Luck Tables";

    /// <summary>The slot of the lucky wheel, and of the golden wheel, that a spin stops on.</summary>
    public LuckTable<int> luckyWheel = new();

    public LuckTable<int> goldenWheel = new();

    /// <summary>The grade of a gear chest's pull, then the set within the grade.</summary>
    public LuckTable<GearSetID> gearChest = new();

    /// <summary>The level of a gemstone chest's pull, and of each bag's.</summary>
    public LuckTable<int> gemstoneChest = new();

    public Die<int> lowGradeGemstoneBag = new();
    public Die<int> midGradeGemstoneBag = new();
    public Die<int> highGradeGemstoneBag = new();

    /// <summary>The world boss's chests: gems for each, from the least to the most, and in a high-grade one a chance of each bag.</summary>
    public int worldBossChestLeastGems;

    public int worldBossChestMostGems;
    public float worldBossChestLowBagChance;
    public float worldBossChestMidBagChance;

    /// <summary>What each opening of the arena's special chest gives.</summary>
    public Die<RewardData> arenaSpecialChest = new();

    public static LuckTables Load() => Resources.Load<LuckTables>(PATH);
}
