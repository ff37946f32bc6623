/*
 * Surrounds the hero detail of the base class with a sideways row of small cards and a faction
 * filter. A click on a card changes curHeroId and reloads everything, and OnReloaded brings the
 * info, notice and highlight of the cards in line with that hero. The filter changes only which
 * cards are active.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The tab's other hero view, which shows the chosen hero and the cards of all of them at once.</summary>
public sealed class ViewUpgradeHeroes(UpgradeOverlays overlays) : HeroDetail(overlays)
{
    private const float MODEL_SCALE = 0.75f;
    private const float CARD_EXTENT = 80;

    private readonly FactionFilter factionFilter = new();
    private readonly CardHeroSmall[] heroCards =
        [.. GameData.staticData.units.heroes.Select(_ => new CardHeroSmall(CARD_EXTENT))];

    protected override HeroGrowth Unit => new(curHeroId) { HasLateGameRules = false };

    protected override bool MarksFragmentThousands => true;

    protected override Widget Layout()
    {
        modelPosition.SetScale(MODEL_SCALE);
        factionFilter.clickAction = _ => FilterHeroByFaction();
        var cards =
            Ui.ScrollSideways(Ui.Row(heroCards).Gapped(Space.SMALL).Justified(Align.Start)).High(CARD_EXTENT + Space.MEDIUM);
        return WithCards(Ui.Column(cards, factionFilter).Gapped(Space.NONE), StageCorners())
            .Carrying(popupUnlockOutfit.AboveHome());
    }

    protected override void OnEnable()
    {
        // The chosen hero is already on show here, so a pending trial only has its flag cleared
        // and no hero screen is opened.
        DynamicValue.Current.isTrialHero = false;
        // The cards get their heroes before the base class runs, because OnReloaded reads
        // card.heroId.
        foreach (var (card, hero) in heroCards.Zip(HeroGrowth.InListOrder())) card.Init(hero.Id, ClickHeroCard);
        base.OnEnable();
    }

    protected override void OnReloaded()
    {
        foreach (var card in heroCards)
        {
            card.ReloadInfo();
            card.SetNotify(new HeroGrowth(card.heroId).IsReady);
            card.Highlight(card.heroId == curHeroId);
        }
    }

    private void FilterHeroByFaction()
    {
        foreach (var card in heroCards) card.Active = factionFilter.Admits(card.heroId);
    }

    private void ClickHeroCard(int id)
    {
        // A click on the hero already shown skips the reload.
        if (id == curHeroId) return;
        curHeroId = id;
        ReloadAllInfo();
    }
}
