namespace Veldrun.Game.Shop;

/// <summary>The gemstone chest.</summary>
public sealed class ViewChestDetailGemstones : ViewChestDetailBase
{
    protected override string Source => "open_chest_gemstone";
    protected override int StageUnlock => GameConfig.Instance.stageUnlockGemstone;

    public override List<RewardData> GetContents() => ChestUtils.GetGemstoneSummonList();

    protected override int GetGemPrice(bool isSingle) =>
        isSingle ? VipUtils.GetCostGemstoneChestRareX1() : VipUtils.GetCostGemstoneChestRareX10();

    protected override void Open(int times)
    {
        ItemUtils.Receive(ChestUtils.GetRandomSummonGemstones(times), showPopup: true, trackingSource: Source);
        this.PostEvent(EventID.OpenChest, times);
    }
}
