namespace Veldrun.Game.Shop;

/// <summary>The catalogue of VIP levels, from level 0 up.</summary>
public sealed class StaticVipData(IEnumerable<VipData> assets) : List<VipData>(assets.OrderBy(vip => vip.id))
{
    public const string PATH = "Scriptable Objects/Vip";

    public VipData? GetData(int id) => Find(vip => vip.id == id).OrLog($"Vip id not found={id}");
}
