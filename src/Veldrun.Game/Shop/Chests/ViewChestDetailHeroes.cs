namespace Veldrun.Game.Shop;

/// <summary>The hero chest, which takes summon scrolls while there are enough and gems otherwise, never a mix.</summary>
public sealed class ViewChestDetailHeroes() : ViewChestDetailBase(SummonKind.Heroes)
{
    public override List<RewardData> GetContents() => ChestUtils.GetHeroSummonList();

    protected override Widget Rates()
    {
        float rare = (1 + VipUtils.GetSummonRateBonus()) * StaticValue.RATE_SR_UNIT;
        return Ui.Grid(2,
            Ui.Paragraph().With(txRateR => txRateR.Text = Loc.Format("Tier R: {0}%", $"{(1 - rare) * 100:0.##}")),
            Ui.Paragraph().With(txRateSR => txRateSR.Text = Loc.Format("Tier SR: {0}%", $"{rare * 100:0.##}")));
    }
}
