/*
 * Shows a card for each hero in a scrolling grid and records the order the cards were dealt in.
 * Enabling the view, or closing the hero popup while it is enabled, deals the heroes from
 * HeroGrowth.InListOrder onto the same cards again and refills the shared sortedHeroIds. The
 * faction filter only switches cards on and off, so the recorded order keeps the heroes it hides.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The cards of all heroes, the player's own first. A click opens the hero's screen.</summary>
public sealed class ViewUpgradeHeroList : BaseUI
{
    private const int COLUMNS = 3;

    private readonly FactionFilter factionFilter = new();
    private readonly CardHeroBig[] heroCards = [.. GameData.staticData.units.heroes.Select(_ => new CardHeroBig())];

    /// <summary>The order last shown, whatever the filter hides.</summary>
    public static List<int> sortedHeroIds => UpgradeSelection.Current.sortedHeroIds;

    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("scenes/hall"),
        UpgradeUi.Body(factionFilter, Ui.Scroll(Ui.Grid(COLUMNS, heroCards).Padded(Space.SMALL)).Fills()
            .With(new RoomForTheGuide(RoomForTheGuide.BAND))));

    protected override void RegisterListeners()
    {
        factionFilter.clickAction = _ => FilterHeroByFaction();
        this.ListenWhileEnabled(EventID.ClosePopupHeroInfo, () =>
        {
            // The new order can put another hero on a card, so the filter has to be applied again
            // after the reload.
            ReloadCards();
            FilterHeroByFaction();
        });
    }

    protected override void OnEnable()
    {
        ReloadCards();
        if (!DynamicValue.Current.isTrialHero) return;
        // Cleared before the hero screen opens, so that one trial opens it once and not on the
        // next enable too.
        DynamicValue.Current.isTrialHero = false;
        UIManager.Instance.LoadUI(UIKey.HERO_INFO);
    }

    private static void ClickHeroCard(int id)
    {
        LHeroInfo.curHeroId = id;
        UIManager.Instance.LoadUI(UIKey.HERO_INFO);
        TutorialController.Instance.Next();
    }

    private void ReloadCards()
    {
        sortedHeroIds.Clear();
        foreach (var (card, hero) in heroCards.Zip(HeroGrowth.InListOrder()))
        {
            card.Init(hero, ClickHeroCard);
            sortedHeroIds.Add(hero.Id);
        }
    }

    private void FilterHeroByFaction()
    {
        foreach (var card in heroCards) card.Active = factionFilter.Admits(card.heroId);
    }
}
