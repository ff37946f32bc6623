namespace Veldrun.Game.Shop;

/// <summary>The catalogue of VIP levels, from level 0 up. Its lookups are asked every frame, so they make no garbage.</summary>
public sealed class StaticVipData(IEnumerable<VipData> assets) : List<VipData>(assets.OrderBy(vip => vip.id))
{
    public const string PATH = "Scriptable Objects/Vip";

    public VipData? GetData(int id) => Lookup(id).OrLog($"Vip id not found={id}");

    public VipData? Lookup(int id)
    {
        foreach (var vip in this)
        {
            if (vip.id == id) return vip;
        }
        return null;
    }

    /// <summary>The highest level that so many points reach, or null when they reach none.</summary>
    public VipData? ReachedWith(int points)
    {
        for (int i = Count - 1; i >= 0; i--)
        {
            if (this[i].point <= points) return this[i];
        }
        return null;
    }
}
