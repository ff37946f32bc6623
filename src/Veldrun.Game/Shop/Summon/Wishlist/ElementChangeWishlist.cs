/*
 * Shows a hero as a card that reports its id when clicked and holds no choice of its own;
 * LWishlistSummon keeps the list and calls Highlight on every card after each change.
 */
namespace Veldrun.Game.Shop;

/// <summary>A hero who can be wished for.</summary>
public sealed class ElementChangeWishlist : Card
{
    private const float WIDTH = 136;

    private readonly Picture objSelect = Ui.Icon("icons/check").Pinned(Spot.TopRight, Space.MEDIUM);

    public ElementChangeWishlist(HeroData heroData, Action<int> clickAction) : base(WIDTH)
    {
        (HeroId, IsSilent, Name) = ((int)heroData.id, true, nameof(ElementChangeWishlist));
        this.ShowUnit(heroData, GameUtils.GetQualityByTier(heroData.tier));
        Stars.Show(0);
        Caption.Text = heroData.tier.ToString();
        this.Carrying(objSelect).OnClick(() => clickAction(HeroId));
    }

    public int HeroId { get; }

    public void Highlight(bool isOn)
    {
        // Check mark and outline go together, and the face is dimmed when not chosen.
        objSelect.Active = Outline.Active = isOn;
        Face.BackgroundColor = isOn ? Color.White : Palette.Muted;
    }
}
