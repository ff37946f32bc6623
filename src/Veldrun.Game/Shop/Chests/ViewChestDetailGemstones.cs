/*
 * Supplies the gemstone chest's contents and the campaign stage that unlocks its open buttons.
 */
namespace Veldrun.Game.Shop;

/// <summary>The gemstone chest.</summary>
public sealed class ViewChestDetailGemstones() : ViewChestDetailBase(SummonKind.Gemstones)
{
    protected override int StageUnlock => GameConfig.Instance.stageUnlockGemstone;

    public override List<RewardData> GetContents() => ChestUtils.GetGemstoneSummonList();
}
