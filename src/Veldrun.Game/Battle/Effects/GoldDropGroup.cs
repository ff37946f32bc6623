namespace Veldrun.Game.Battle;

/// <summary>Sends the coins that lie on the field to the counter, a batch at a time.</summary>
public sealed class GoldDropGroup : Singleton<GoldDropGroup>
{
    private const float TIME_DELAY_ACTIVE_MOVE = 3.5f;
    private const float SHORTEST_GAP = 0.1f;
    private const float LONGEST_GAP = 0.3f;
    private const int MOST_COINS = 60;

    private readonly Queue<GoldDrop> goldObjects = new(MOST_COINS + 1);

    /// <summary>When enemies fall faster than coins are collected, the oldest leave at once instead of piling up.</summary>
    public void AddGold(GoldDrop gold)
    {
        goldObjects.Enqueue(gold);
        if (goldObjects.Count > MOST_COINS) goldObjects.Dequeue().ActiveMove();
    }

    protected override void OnCreate() => StartRoutine(Collect());

    private IEnumerator<Wait> Collect()
    {
        while (true)
        {
            for (int batch = GameController.Instance.isMatchOver ? 0 : goldObjects.Count; batch > 0; batch--)
            {
                goldObjects.Dequeue().ActiveMove();
                yield return Wait.Seconds(Rand.Looks.Range(SHORTEST_GAP, LONGEST_GAP));
            }

            yield return Wait.Seconds(TIME_DELAY_ACTIVE_MOVE);
        }
    }
}
