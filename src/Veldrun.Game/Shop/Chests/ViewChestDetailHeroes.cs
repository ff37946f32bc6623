namespace Veldrun.Game.Shop;

/// <summary>The hero chest, which takes summon scrolls while there are enough and gems otherwise, never a mix.</summary>
public sealed class ViewChestDetailHeroes() : ViewChestDetailBase(SummonKind.Heroes)
{
    public override List<RewardData> GetContents() => ChestUtils.GetHeroSummonList();
}
