/*
 * Supplies the gear chest's contents and the campaign stage that unlocks its buttons.
 */
namespace Veldrun.Game.Shop;

/// <summary>The gear chest.</summary>
public sealed class ViewChestDetailGears() : ViewChestDetailBase(SummonKind.Gears)
{
    protected override int StageUnlock => GameConfig.Instance.stageDropGears;

    public override List<RewardData> GetContents() => ChestUtils.GetGearSummonList();
}
