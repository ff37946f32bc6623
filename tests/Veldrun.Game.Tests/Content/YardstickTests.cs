using Veldrun.Engine.Assets;
using Veldrun.Tools.Content;

namespace Veldrun.Game.Tests.Content;

public sealed class YardstickTests
{
    private static readonly Yardstick yardstick = new(ContentFolder.Shipped);

    public static TheoryData<EnemyID, int, int, float, int> Toughnesses => new()
    {
        // Between two ordinary levels the nearer one is taken.
        { EnemyID.BOSS_1040_TEMPLE_MAGE, 300, 300, 1, 300 },
        { EnemyID.BOSS_1040_TEMPLE_MAGE, 300, 301, 0.4f, 300 },
        { EnemyID.BOSS_1040_TEMPLE_MAGE, 300, 301, 0.6f, 301 },
        // The first levels grow fast, yet are no jump.
        { EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD, 2, 3, 0.6f, 3 },
        // Health jumps after level 520: the level past it is taken only once it is reached.
        { EnemyID.BOSS_1040_TEMPLE_MAGE, 520, 521, 0.6f, 520 },
        { EnemyID.BOSS_1040_TEMPLE_MAGE, 520, 521, 0.99f, 520 },
        { EnemyID.BOSS_1040_TEMPLE_MAGE, 520, 521, 1, 521 },
        { EnemyID.ENEMY_70_TEMPLE_BALANCE, 520, 521, 0.9f, 520 },
    };

    /// <summary>The toughness asked for lies a share of the way, counted in ratios, from one level's to another's.</summary>
    [Theory]
    [MemberData(nameof(Toughnesses))]
    public void ALevelComesNearAToughnessWithoutOvershootingAJump(EnemyID id, int below, int above, float share, int expected)
    {
        float low = yardstick.Toughness(id, below), high = yardstick.Toughness(id, above);
        float toughness = share == 1 ? high : low * MathF.Pow(high / low, share);

        Assert.Equal(expected, yardstick.LevelFor(id, toughness));
    }
}
