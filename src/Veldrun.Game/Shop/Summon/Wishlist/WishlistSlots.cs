namespace Veldrun.Game.Shop;

/// <summary>The player's wishlist as a row of slots, which follows every change of it.</summary>
public sealed class WishlistSlots : View
{
    private readonly ElementWishlist[] elementWishlist =
        [.. Enumerable.Range(0, LWishlistSummon.MOST_WISHES).Select(_ => new ElementWishlist())];

    protected override Widget Layout() => Ui.Row(elementWishlist).Gapped(Space.SMALL);

    protected override void OnEnable()
    {
        this.ListenWhileEnabled(EventID.ChangeSummonWishlist, Reload);
        Reload();
    }

    private void Reload()
    {
        foreach (var (i, slot) in elementWishlist.Index()) slot.Load(GameData.userData.heroes.heroWishlist.ElementAtOrDefault(i));
    }
}
