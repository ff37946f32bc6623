namespace Veldrun.Game.Shop;

/// <summary>The gear chest.</summary>
public sealed class ViewChestDetailGears : ViewChestDetailBase
{
    protected override string Source => "open_chest_gear";
    protected override int StageUnlock => GameConfig.Instance.stageDropGears;

    public override List<RewardData> GetContents() => ChestUtils.GetGearSummonList();

    protected override int GetGemPrice(bool isSingle) =>
        isSingle ? VipUtils.GetCostGearChestX1() : VipUtils.GetCostGearChestX10();

    protected override void Open(int times) =>
        ItemUtils.Receive(ChestUtils.GetRandomSummonGears(times), showPopup: true, trackingSource: Source);
}
