namespace Veldrun.Game.Shop;

/// <summary>One reward of a package as a line: its picture, and its name with the amount that it grants.</summary>
public sealed class ElementRewardBundle : View
{
    private CellReward cellReward = null!;
    private Label txDescription = null!;

    public RewardData? data { get; set; }

    public string Description => txDescription.Text;

    public void Load(RewardData? data)
    {
        this.data = data;
        if (data == null) return;
        cellReward.Load(data, isClickable: false);
        cellReward.Quantity.Active = false;
        txDescription.Text = $"{data.GetTitle(isColored: true)} x{data.GrantedQuantity:n0}";
        Active = true;
    }

    protected override Widget Layout() => Ui.Row(
        cellReward = new CellReward(Extent.SMALL + Space.MEDIUM),
        txDescription = Ui.Text(Lettering.Body).Left().Fills()
    ).Gapped(Space.MEDIUM);
}
