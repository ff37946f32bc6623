namespace Veldrun.Game.Equipment;

/// <summary>The saved artifacts, their fragments and the summon counters.</summary>
public sealed class UserArtifactData : BaseUserData
{
    public int totalSummons;
    public int claimedGuarantee;

    /// <summary>In the order they were gained.</summary>
    public List<UserArtifact> inventory = [];

    public Dictionary<int, int> fragments = [];
    public Dictionary<int, int> universal = [];

    public UserArtifact? GetAcquiredArtifact(int id) => inventory.Find(artifact => artifact.id == id);

    public void ReceiveNewArtifact(int sourceId, int quantity)
    {
        if (sourceId < 1 || quantity < 1) return;
        for (int i = 0; i < quantity; i++) inventory.Add(new UserArtifact(sourceId) { id = GetNewArtifactId() });
        isDataChanged = true;
    }

    /// <summary>The lowest inventory id that is free.</summary>
    public int GetNewArtifactId() =>
        Enumerable.Range(0, inventory.Count + 1).Except(inventory.Select(artifact => artifact.id)).First();

    public void RemoveArtifact(int id) => RemoveArtifacts([id]);

    public void RemoveArtifacts(IReadOnlyCollection<int> ids)
    {
        inventory.RemoveAll(artifact => ids.Contains(artifact.id));
        isDataChanged = true;
    }

    public int GetQuantityFragmentHave(int id) => StockOf(id).GetValueOrDefault(id);

    public void ReceiveFragment(int id, int quantity)
    {
        if (id <= 0 || quantity < 1) return;
        StockOf(id).Increase(id, quantity);
        isDataChanged = true;
    }

    public void ConsumeFragment(int id, int quantity)
    {
        if (id <= 0 || quantity < 1) return;
        StockOf(id).Withdraw(id, quantity);
        isDataChanged = true;
    }

    /// <summary>
    /// Whether some fragments can be turned into an artifact now, which dots the inventory's artifact tab. Fragments of a kind that
    /// the catalogue no longer has count for nothing.
    /// </summary>
    public bool IsNotifyExchangeFragment() =>
        fragments.Any(held => held.Value >= GameData.staticData.artifacts.Lookup((ArtifactID)held.Key)?.tier.fragmentUnlock) ||
        universal.Any(held => ArtifactUtils.GetUniversalFragmentRequireExchange(held.Key) is >= 1 and var cost &&
            held.Value >= cost);

    /// <summary>The pulls that have not yet been turned into a guaranteed reward.</summary>
    public int GetSummonProgress() => Math.Max(0, totalSummons - claimedGuarantee * ArtifactUtils.SUMMON_GUARANTEE);

    public void Summon(int times)
    {
        if (times < 1) return;
        totalSummons += times;
        isDataChanged = true;
        EventDispatcher.Post(EventID.SummonArtifact, times);
    }

    public void ClaimGuarantee(int times)
    {
        if (times < 1) return;
        claimedGuarantee += times;
        isDataChanged = true;
        EventDispatcher.Post(EventID.ClaimArtifactGuarantee, times);
    }

    protected override string GetDataKey() => UserData.DATA_KEY_ARTIFACTS;

    private Dictionary<int, int> StockOf(int id) => ArtifactUtils.IsUniversal(id) ? universal : fragments;
}
