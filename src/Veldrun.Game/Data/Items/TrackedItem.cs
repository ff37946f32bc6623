namespace Veldrun.Game.Data;

/// <summary>An item as the economy's analytics events name it. A grant or spend without a source label is not reported.</summary>
public readonly record struct TrackedItem(string Category, string Name, int Id)
{
    public TrackedItem(string category, ItemType type) : this(category, type.ToString(), (int)type) { }

    /// <summary>Reports a grant and, when it pays for a store product, the purchase.</summary>
    public void LogEarn(int quantity, string? source, string? productId, long remaining, long totalEarned)
    {
        if (!string.IsNullOrEmpty(source))
            Report("earn_resource", source, "", quantity, ("remaining_value", remaining), ("total_earned_value", totalEarned));
        if (!string.IsNullOrEmpty(productId)) Report("buy_resource", source ?? "", productId, quantity);
    }

    public void LogSpend(int quantity, string? source, long remaining, long totalSpent)
    {
        if (!string.IsNullOrEmpty(source))
            Report("spend_resource", source, "", quantity, ("remaining_value", remaining), ("total_spent_value", totalSpent));
    }

    private void Report(string eventName, string source, string sourceId, int quantity, params (string, object)[] totals) =>
        FirebaseAnalyticsHelper.LogEvent(eventName,
        [
            ("item_category", Category), ("item_name", Name), ("item_id", Id.ToString()),
            ("source", source), ("source_id", sourceId), ("value", quantity), .. totals,
        ]);
}
