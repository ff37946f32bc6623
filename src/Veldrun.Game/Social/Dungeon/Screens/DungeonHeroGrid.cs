namespace Veldrun.Game.Social;

/// <summary>
/// The player's heroes as small cards with their dungeon health, for the support popups. Cards are made as they are first needed
/// and kept; the list scrolls only when it is longer than a popup shows at once.
/// </summary>
public sealed class DungeonHeroGrid : Widget
{
    private const int COLUMNS = 5;
    private const float CARD_EXTENT = 104;
    private const float VIEW_HEIGHT = 560;

    private readonly List<CardHeroSmall> cards = [];
    private readonly Grid groupCard = Ui.Grid(COLUMNS);
    private readonly ScrollView scrollRect;

    public DungeonHeroGrid()
    {
        groupCard.Gap = Space.MEDIUM;
        scrollRect = AddChild(Ui.Scroll(groupCard.At(Spot.Top)).With(view => view.MaxHeight = VIEW_HEIGHT));
    }

    /// <summary>Level first, then quality, then the order of the catalogue: how every list of the dungeon is sorted.</summary>
    public static List<UserHero> InOrder(IEnumerable<UserHero> heroes) =>
        [.. heroes.OrderByDescending(hero => hero.level).ThenByDescending(hero => hero.quality).ThenBy(hero => hero.id)];

    public void Load(IReadOnlyList<UserHero> heroes, int scrollsAbove, Action<int>? clickAction = null)
    {
        while (cards.Count < heroes.Count) cards.Add(groupCard.AddChild(new CardHeroSmall(CARD_EXTENT)));
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].Active = i < heroes.Count;
            if (i >= heroes.Count) continue;
            cards[i].Init(heroes[i].id, clickAction);
            cards[i].SetHpPercent(GameData.userData.challenges.GetDungeonHeroHpPercent(heroes[i].id));
        }

        scrollRect.IsLocked = heroes.Count <= scrollsAbove;
        if (scrollRect.IsLocked) scrollRect.Offset = 0;
    }
}
