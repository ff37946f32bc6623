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

    /// <summary>A slot from 0 to 7, drawn from the wheel's table.</summary>
    public int GetRandomRewardIndex(RandomSource random)
    {
        float value = random.Value();
        return isGoldenSpin ? DrawGolden(value, random) : DrawLucky(value, random);
    }

    /// <summary>A copy of the slot's prize; an index past the prizes is a defect of the wheel's data.</summary>
    public RewardData? GetSpinReward(int index)
    {
        if (index >= 0 && index < rewards.Count) return rewards[index].Clone();
        DebugCustom.LogError(string.Format("[GetSpinReward] index={0}, count={1}", index, rewards.Count));
        return null;
    }

    private static int DrawLucky(float value, RandomSource random)
    {
        int share = random.Range(1, 101);
        if (value <= 0.7f) return share <= 35 ? 0 : share <= 70 ? 1 : 2;
        if (value <= 0.96f) return share <= 40 ? 4 : share <= 75 ? 3 : 5;
        return share <= 60 ? 6 : 7;
    }

    private static int DrawGolden(float value, RandomSource random)
    {
        if (value <= 0.5f) return random.Range(1, 6) switch { <= 3 => 3, 4 => 1, _ => 5 };
        if (value <= 0.8f) return random.Range(1, 4) switch { 1 => 1, 2 => 2, _ => 5 };
        if (value <= 0.95f) return random.Range(1, 101) <= 50 ? 0 : 4;
        return value <= 0.99f ? 6 : 7;
    }
}
