/*
 * Shows a hero's portrait, tier, level and lock, and reports a tap by the hero's id. Init fills
 * the card and can be called again to show another hero.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The card of a hero in the hero list.</summary>
public sealed class CardHeroBig : Card
{
    private readonly TierBadge icTier = new TierBadge().At(Spot.TopRight).Inset(Space.MEDIUM);
    private readonly Picture objLocked = Ui.Icon("icons/lock", Extent.MEDIUM);
    private Action<int>? clickAction;

    /// <summary>
    /// Click plays the select sound itself, so the card's own is silenced.
    /// </summary>
    public CardHeroBig() => this.Carrying(icTier, objLocked).At(Spot.Center).OnClick(Click).IsSilent = true;

    public int heroId { get; private set; }

    /// <summary>
    /// A null action leaves the card on show but disabled.
    /// </summary>
    public void Init(HeroGrowth hero, Action<int>? clickAction)
    {
        (heroId, this.clickAction, Enabled) = (hero.Id, clickAction, clickAction != null);
        (Name, Active) = ("card" + hero.Definition.heroName, true);
        this.ShowUnit(hero.Definition, hero.Quality);
        icTier.Show(hero.Definition.tier);
        // A hero not owned is greyed and locked, and its stars are hidden.
        bool isOwned = hero.Owned != null;
        (objLocked.Active, Portrait.IsGrey, Stars.Active, Dot.Active) = (!isOwned, !isOwned, isOwned, hero.IsReady);
        Caption.Text = Loc.Format("Lv.{0}", hero.Level);
    }

    private void Click()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction?.Invoke(heroId);
    }
}
