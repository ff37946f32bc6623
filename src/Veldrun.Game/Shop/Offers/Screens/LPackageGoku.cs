namespace Veldrun.Game.Shop;

/// <summary>Three hero packs side by side. Buying any one of them closes the screen, and the offer with it.</summary>
public sealed partial class LPackageGoku : BaseUI
{
    public LPackageGoku()
    {
        foreach (var pack in GameConfig.Instance.offerShelves.heroPacks)
            elements.Add(groupElements.AddChild(new ElementPackageGoku(pack)));
    }

    public IReadOnlyList<ElementPackageGoku> Elements => elements;

    protected override void RegisterListeners() =>
        this.ListenWhileEnabled(EventID.BuyPackageGokuSuccess, OnBuyPackageDone);

    private void OnBuyPackageDone() => Close();
}
