namespace Veldrun.Game.Events;

/// <summary>
/// One wheel's eight prizes, slot i holding prize i, and the table its slot is drawn from. The golden wheel's table favours its
/// middle slots; the lucky wheel's keeps its last two rare.
/// </summary>
public sealed class SpinData
{
    public const int SLOTS = 8;

    public SpinData(bool isGoldenSpin, IReadOnlyList<RewardData> rewards) => (this.isGoldenSpin, this.rewards) = (isGoldenSpin, rewards);

    public bool isGoldenSpin { get; }
    public IReadOnlyList<RewardData> rewards { get; }

    /// <summary>The lucky wheel: idle gold and tokens most turns, gems, more tickets, and now and then a golden ticket.</summary>
    public static SpinData Lucky { get; } = new(false,
    [
        new(ItemType.GOLD_MULTIPLY_BY_IDLE, 2), new(ItemType.TOKEN_MULTIPLY_BY_IDLE, 2), new(ItemType.GEMS, 20),
        new(ItemType.TICKET_SPIN, 1), new(ItemType.GOLD_MULTIPLY_BY_IDLE, 6), new(ItemType.SUMMON_SCROLL, 1),
        new(ItemType.GEMS, 200), new(ItemType.TICKET_SPIN_GOLDEN, 1),
    ]);

    /// <summary>The golden wheel: richer in every slot.</summary>
    public static SpinData Golden { get; } = new(true,
    [
        new(ItemType.GEMS, 300), new(ItemType.GOLD_MULTIPLY_BY_IDLE, 12), new(ItemType.TOKEN_MULTIPLY_BY_IDLE, 12),
        new(ItemType.GEMS, 100), new(ItemType.SUMMON_SCROLL, 5), new(ItemType.EVOLUTION_STONE_RANDOM, 5),
        new(ItemType.SUMMON_SCROLL, 12), new(ItemType.GEMS, 3000),
    ]);

    /// <summary>A slot from 0 to 7, drawn from the wheel's table in <see cref="LuckTables"/>.</summary>
    public int GetRandomRewardIndex(RandomSource random)
    {
        var tables = GameConfig.Instance.luckTables;
        return (isGoldenSpin ? tables.goldenWheel : tables.luckyWheel).Draw(random);
    }

    /// <summary>A copy of the slot's prize; an index past the prizes is a defect of the wheel's data.</summary>
    public RewardData? GetSpinReward(int index)
    {
        if (index >= 0 && index < rewards.Count) return rewards[index].Clone();
        DebugCustom.LogError(string.Format("[GetSpinReward] index={0}, count={1}", index, rewards.Count));
        return null;
    }
}
