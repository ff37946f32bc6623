using System.Text.Json.Serialization;

namespace Veldrun.Game.Data;

/// <summary>What the hero and turret sections share: fragments, and the progress towards unlocking and evolving units.</summary>
public abstract class UserRosterData : BaseUserData
{
    // The orders keep the saved layout, in which the subclasses' members stand before and between these.
    [JsonPropertyOrder(1)] public Dictionary<string, int> fragments = [];
    [JsonPropertyOrder(1)] public Dictionary<string, int> countViewAds = [];
    [JsonPropertyOrder(3)] public Dictionary<string, int> totalEarn = [];
    [JsonPropertyOrder(3)] public Dictionary<string, int> totalSpend = [];

    protected abstract string AnalyticsCategory { get; }

    /// <summary>How many units of this kind the catalogue lists, owned or not.</summary>
    protected abstract int CatalogueCount { get; }

    public override void ValidateData()
    {
        foreach (var unit in Owned) unit.BoundGrowth();
        MendCounts(fragments);
        MendTotals(totalEarn);
        MendTotals(totalSpend);
    }

    public bool IsAcquired(int id) => FindOwned(id) != null;

    public int GetQuantityFragmentHave(int id) => fragments.GetValueOrDefault(id.ToDictionaryKey());

    public int GetCountViewAds(int id) => countViewAds.GetValueOrDefault(id.ToDictionaryKey());

    public int GetTotalEarn(int id) => totalEarn.GetValueOrDefault($"{id}");

    public int GetTotalSpend(int id) => totalSpend.GetValueOrDefault($"{id}");

    public bool IsReadyEvolve(int id) =>
        FindOwned(id) is { IsMaxQuality: false } unit && FindDefinition(id) is { } definition &&
        GetQuantityFragmentHave(id) >= unit.qualityData.fragmentEvolveNextLevel &&
        ItemUtils.GetQuantityHave(definition.factionData.evolutionStone) >= unit.qualityData.requireEvolutionStones;

    public bool IsNotifyReadyEvolve() => AnyPlayable(static (roster, id) => roster.IsReadyEvolve(id));

    /// <summary>Whether a unit not yet owned can be unlocked now, by advertisements watched or by fragments.</summary>
    public bool IsReadySummon(int id)
    {
        if (IsAcquired(id) || FindDefinition(id) is not { } definition) return false;
        if (definition.countViewAdsToGet > 0 && GetCountViewAds(id) >= definition.countViewAdsToGet) return true;
        return GetQuantityFragmentHave(id) >= StaticValue.FRAGMENTS_UNLOCK_SUMMON;
    }

    public bool IsNotifyReadySummon() => AnyPlayable(static (roster, id) => roster.IsReadySummon(id));

    // The dots ask these every second on every screen of Home, so they walk the catalogue without a query, and with a
    // question that captures nothing, made once.
    private bool AnyPlayable(Func<UserRosterData, int, bool> isReady)
    {
        for (int i = 0; i < CatalogueCount; i++)
        {
            if (IsPlayableAt(i, out int id) && isReady(this, id)) return true;
        }
        return false;
    }

    public void ReceiveFragments(int id, int quantity, string trackingSource = "", string productId = "")
    {
        if (quantity < 1 || FindDefinition(id) is not { } definition) return;
        int held = fragments.Increase(id.ToDictionaryKey(), quantity);
        int earned = totalEarn.Increase($"{id}", quantity);
        isDataChanged = true;
        new TrackedItem(AnalyticsCategory, definition.DisplayName, id).LogEarn(quantity, trackingSource, productId, held, earned);
    }

    /// <summary>The caller checks that enough are held.</summary>
    public void ConsumeFragments(int id, int quantity, string trackingSource = "")
    {
        if (!fragments.ContainsKey(id.ToDictionaryKey())) return;
        int held = fragments.Withdraw(id.ToDictionaryKey(), quantity);
        int spent = totalSpend.Increase($"{id}", quantity);
        isDataChanged = true;
        if (FindDefinition(id) is { } definition)
            new TrackedItem(AnalyticsCategory, definition.DisplayName, id).LogSpend(quantity, trackingSource, held, spent);
    }

    /// <summary>The id of the catalogue's unit at <paramref name="index"/>; false for one that no player may have.</summary>
    protected abstract bool IsPlayableAt(int index, out int id);

    protected abstract UserAlly? FindOwned(int id);

    protected abstract IEnumerable<UserAlly> Owned { get; }

    protected abstract AllyData? FindDefinition(int id);

    protected void CountViewedAd(int id)
    {
        countViewAds.Increase(id.ToDictionaryKey(), 1);
        isDataChanged = true;
    }
}
