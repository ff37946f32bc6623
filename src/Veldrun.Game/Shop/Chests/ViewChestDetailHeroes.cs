namespace Veldrun.Game.Shop;

/// <summary>The hero chest, which takes summon scrolls while there are enough and gems otherwise, never a mix.</summary>
public sealed class ViewChestDetailHeroes : ViewChestDetailBase
{
    protected override string Source => "open_chest_heroes";

    public override List<RewardData> GetContents() => ChestUtils.GetHeroSummonList();

    protected override int GetGemPrice(bool isSingle) =>
        isSingle ? VipUtils.GetCostDeluxeChestX1() : VipUtils.GetCostDeluxeChestX10();

    protected override (ItemType Currency, int Amount) GetPrice(int times) =>
        ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL) >= times ? (ItemType.SUMMON_SCROLL, times) : base.GetPrice(times);

    protected override void Open(int times)
    {
        var rewards = ChestUtils.GetRandomSummonHeroes(times);
        ItemUtils.Receive(rewards, showPopup: false, trackingSource: Source);
        UIManager.Instance.OpenSummonHeroes(rewards);
        this.PostEvent(EventID.OpenChest, times);
    }
}
