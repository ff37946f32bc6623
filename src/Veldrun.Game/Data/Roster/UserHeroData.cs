/*
 * Keeps the owned heroes by saved key and gives the roster base class the lookups that its
 * fragment, evolve and summon checks run on. InitData fills the section for a new player, and
 * ValidateData mends a loaded one before measuring its team power. Methods that change something
 * set isDataChanged, without which an unforced Save skips the section.
 */
using System.Text.Json.Serialization;

namespace Veldrun.Game.Data;

/// <summary>The saved heroes, with their fragments, their outfits and the summon wishlist.</summary>
public sealed class UserHeroData : UserRosterData
{
    /// <summary>The best turn-based team power ever reached, which decides the player's leagues.</summary>
    public int highestPower;

    /// <summary>A floor under <see cref="highestPower"/> that only a loaded save can set.</summary>
    public int highestTeamPowerTB;

    public Dictionary<string, UserHero> acquiredHeroes = [];
    [JsonPropertyOrder(2)] public List<int> heroWishlist = [];
    /// <summary>
    /// Keyed by the plain hero id, unlike acquiredHeroes, whose keys come from ToDictionaryKey.
    /// </summary>
    [JsonPropertyOrder(2)] public Dictionary<int, List<int>> acquiredOutfits = [];

    protected override string AnalyticsCategory => "hero";

    protected override int CatalogueCount => GameData.staticData.units.heroes.Count;

    public override void InitData()
    {
        var config = GameConfig.Instance;
        config.AddNewHeroStart();
        // The indexer overwrites, so of two entries with the same hero the later one wins.
        foreach (var hero in config.startingHeroes.Where(hero => hero.id != HeroID.NONE))
            acquiredHeroes[((int)hero.id).ToDictionaryKey()] = new UserHero((int)hero.id, (int)hero.quality, hero.level);
        foreach (var outfit in config.unlockOutfits) UnlockHeroOutfit((int)outfit.heroId, outfit.outfitId);
        isDataChanged = true;
    }

    public override void ValidateData()
    {
        // The base call bounds quality and level, and the next line drops invalid gears, so the
        // power check at the end measures mended heroes.
        base.ValidateData();
        foreach (var hero in acquiredHeroes.Values) hero.ValidateGears();
        CheckPowerTeamTB();
    }

    /// <summary>A miss is logged; to ask whether a hero is owned, use <see cref="UserRosterData.IsAcquired"/>.</summary>
    public UserHero? GetData(int id) => FindOwned(id).OrLog($"Hero not acquired={id}");

    public UserHero? GetData(HeroID id) => GetData((int)id);

    public void ReceiveHero(int id, int quality, int level)
    {
        // TryAdd leaves a hero already owned as it is: receiving it again changes neither quality
        // nor level. An id without a definition is ignored.
        if (FindDefinition(id) != null && acquiredHeroes.TryAdd(id.ToDictionaryKey(), new UserHero(id, quality, level)))
            isDataChanged = true;
    }

    public void ViewAdsGetHero(int id) => CountViewedAd(id);

    public void SaveSummonWishlist(IEnumerable<int> listHeroId)
    {
        heroWishlist = [.. listHeroId];
        isDataChanged = true;
    }

    public int GetUsingOutfit(int heroId) => FindOwned(heroId)?.usingOutfit ?? 0;

    public bool IsAcquiredOutfit(int heroId, int outfitId) =>
        outfitId == 0 || (acquiredOutfits.TryGetValue(heroId, out var outfits) && outfits.Contains(outfitId));

    public void UnlockHeroOutfit(int heroId, int outfitId)
    {
        // Makes sure that the hero has a list, so the indexer below cannot miss; the hero itself
        // need not be owned.
        acquiredOutfits.TryAdd(heroId, []);
        if (acquiredOutfits[heroId].Contains(outfitId)) return;
        acquiredOutfits[heroId].Add(outfitId);
        isDataChanged = true;
    }

    /// <summary>
    /// The appended 1 is the answer when no hero is owned, where Max alone would throw.
    /// </summary>
    public int GetHighestLevel() => acquiredHeroes.Values.Select(hero => hero.level).Append(1).Max();

    public List<UserHero> GetHighestLevelHeroes(int countTake) =>
        [.. acquiredHeroes.Values.OrderByDescending(hero => hero.level).ThenByDescending(hero => hero.quality).Take(countTake)];

    /// <summary>The six heroes of the turn-based battle of the highest power, the strongest in slot 0.</summary>
    public TeamDataTB GetMostPowerTeamDataTB() => new()
    {
        otherModifiers = GameData.userData.GetOtherModifiers(),
        slots = [.. acquiredHeroes.Values
            .Where(hero => GameData.staticData.units.heroes.IsPlayable(hero.id, BattleKind.TurnBased))
            .OrderByDescending(hero => hero.GetCombatPowerTB())
            .Take(TeamDataTB.SLOT_COUNT)
            .Select((hero, slot) => new SlotDataTB(slot, hero.GetBattleHeroData()))],
    };

    /// <summary>Raises <see cref="highestPower"/> to the power of today's best team; it never falls.</summary>
    public void CheckPowerTeamTB()
    {
        int power = Numbers.Round(GetMostPowerTeamDataTB().GetBattlePower());
        if (highestPower >= power) return;
        // The floor counts only once the power passes highestPower. With highestPower 0, a floor
        // of 5000 and a power of 3000, this stores 5000; a later power of 4000 then returns above.
        highestPower = Math.Max(power, highestTeamPowerTB);
        isDataChanged = true;
    }

    protected override string GetDataKey() => UserData.DATA_KEY_HEROES;

    protected override IEnumerable<UserAlly> Owned => acquiredHeroes.Values;

    /// <summary>
    /// The id is set even when the answer is false. The index must be below CatalogueCount.
    /// </summary>
    protected override bool IsPlayableAt(int index, out int id)
    {
        var heroes = GameData.staticData.units.heroes;
        id = (int)heroes[index].id;
        return heroes.IsObtainable(id);
    }

    /// <summary>
    /// Gives null on a miss without logging, so IsAcquired can ask freely. The narrowed return type
    /// spares GetData a cast.
    /// </summary>
    protected override UserHero? FindOwned(int id) => acquiredHeroes.GetValueOrDefault(id.ToDictionaryKey());

    protected override AllyData? FindDefinition(int id) => GameData.staticData.units.GetHeroData(id);
}
