namespace Veldrun.Game.Events;

/// <summary>
/// One spin of the Lucky Machine: the result drawn from the ladder, its payout, and the three symbols each column comes to rest
/// on. The reels only show what this decided.
/// </summary>
public sealed class SlotMachineSpin
{
    private const float BRUN_AT_MOST = 0.003f;
    private const float BIG_AT_MOST = 0.1f;
    private const float MISS_AT_MOST = 0.35f;
    private const float TWO_ALIKE_AT_MOST = 0.33f;
    private const int COLUMNS = 3;

    /// <param name="symbols">How many symbols the strip has.</param>
    /// <param name="brun">The strip positions of the four special symbols; every other one is ordinary.</param>
    public SlotMachineSpin(int symbols, int brun, int thor, int heirani, int mina)
    {
        (Symbols, Brun, Thor, Heirani, Mina) = (symbols, brun, thor, heirani, mina);
        Ordinary = [.. Enumerable.Range(0, symbols).Where(symbol => symbol != brun && symbol != thor && symbol != heirani && symbol != mina)];
    }

    public int Symbols { get; }
    public int Brun { get; }
    public int Thor { get; }
    public int Heirani { get; }
    public int Mina { get; }
    public IReadOnlyList<int> Ordinary { get; }

    public SlotMachineResult lastResult { get; private set; }
    public int lastStarIncrease { get; private set; }
    public RewardData? rewards { get; private set; }

    /// <summary>For each column, the three symbols it rests on, top to bottom; the middle one is on the pay line.</summary>
    public List<List<int>> result { get; } = [];

    /// <summary>The ladder: 0.3% Brun, then a tenth shared by Thor and Heirani, a quarter of misses, and the rest.</summary>
    public static SlotMachineResult GetResultByRate(RandomSource random)
    {
        float draw = random.Value();
        if (draw <= BRUN_AT_MOST) return SlotMachineResult.BRUN_X3;
        if (draw <= BIG_AT_MOST) return random.Range(1, 1001) <= 250 ? SlotMachineResult.THOR_X3 : SlotMachineResult.HEIRANI_X3;
        if (draw <= MISS_AT_MOST) return SlotMachineResult.MISS;
        int share = random.Range(1, 101);
        return share <= 15 ? SlotMachineResult.MINA_X3 : share <= 45 ? SlotMachineResult.RANDOM_X3 : SlotMachineResult.MINA_X1;
    }

    /// <summary>Draws a spin, pays its stars and reward at once, and lays out the columns.</summary>
    public void CalculateResult(EventSlotMachineData data, RandomSource random)
    {
        lastResult = GetResultByRate(random);
        DebugCustom.Log("result=" + lastResult);
        (rewards, lastStarIncrease) = (null, 0);
        if (data.GetData(lastResult) is { } payout)
        {
            if (payout.starIncrease > 0) GameData.userData.events.slotMachine.ReceiveSlotStars(payout.starIncrease);
            rewards = payout.GetRandomRewards();
            lastStarIncrease = payout.starIncrease;
            if (rewards != null) ItemUtils.Receive(rewards, showPopup: false, trackingSource: "spin_event_lucky_machine");
        }

        result.Clear();
        foreach (int middle in MiddleRow(lastResult, random)) result.Add(StripAround(middle));
    }

    /// <summary>The pay line's symbols, left to right.</summary>
    public int[] MiddleRow(SlotMachineResult kind, RandomSource random)
    {
        switch (kind)
        {
            case SlotMachineResult.BRUN_X3: return [Brun, Brun, Brun];
            case SlotMachineResult.THOR_X3: return [Thor, Thor, Thor];
            case SlotMachineResult.HEIRANI_X3: return [Heirani, Heirani, Heirani];
            case SlotMachineResult.MINA_X3: return [Mina, Mina, Mina];
            case SlotMachineResult.RANDOM_X3:
                int alike = random.Pick(Ordinary);
                return [alike, alike, alike];
            case SlotMachineResult.MINA_X1:
                {
                    var others = NoMina();
                    return Place(Mina, PickColumns(random), () => random.Pick(others));
                }

            default:
                {
                    var others = NoMina();
                    int pair = random.Pick(others);
                    others.Remove(pair);
                    return Place(pair, PickColumns(random), () => random.Pick(others));
                }
        }
    }

    /// <summary>The symbol above, the symbol and the one below, wrapping around the strip.</summary>
    public List<int> StripAround(int middle) => [(middle - 1 + Symbols) % Symbols, middle, (middle + 1) % Symbols];

    private List<int> NoMina() => [.. Enumerable.Range(0, Symbols).Where(symbol => symbol != Mina)];

    /// <summary>One or, a third of the time, two columns in a random order.</summary>
    private static HashSet<int> PickColumns(RandomSource random)
    {
        var order = Enumerable.Range(0, COLUMNS).Select(column => (Column: column, Key: random.Value())).OrderBy(entry => entry.Key)
            .Select(entry => entry.Column).ToList();
        return [.. order.Take(random.Value() <= TWO_ALIKE_AT_MOST ? 2 : 1)];
    }

    private static int[] Place(int symbol, HashSet<int> columns, Func<int> other) =>
        [.. Enumerable.Range(0, COLUMNS).Select(column => columns.Contains(column) ? symbol : other())];
}
