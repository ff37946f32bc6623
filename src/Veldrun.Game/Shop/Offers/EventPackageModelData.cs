namespace Veldrun.Game.Shop;

/// <summary>The window of an event package, in Unix milliseconds, as the remote configuration gives it.</summary>
public sealed class EventPackageModelData
{
    public int id;
    public long timeStart;
    public long timeEnd;

    public bool IsOnSale =>
        MasterInfo.Instance.GetCurrentDateTime().ToMiliseconds() is var now && timeStart <= now && now < timeEnd;
}
