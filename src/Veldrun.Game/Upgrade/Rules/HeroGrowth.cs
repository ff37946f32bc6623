namespace Veldrun.Game.Upgrade;

/// <inheritdoc/>
public sealed class HeroGrowth(int id) : AllyGrowth(id)
{
    public override HeroData Definition => GameData.staticData.units.GetHeroData(Id)!;

    public override UserHero? Owned => Roster.acquiredHeroes.GetValueOrDefault(Id.ToDictionaryKey());

    public override UserHeroData Roster => GameData.userData.heroes;

    protected override string Kind => "hero";

    /// <summary>
    /// Every hero, the owned ones first and the strongest of them in front; a tutorial needs them in a fixed order.
    /// </summary>
    public static List<HeroGrowth> InListOrder()
    {
        var heroes =
            GameData.staticData.units.heroes.Select(hero => new HeroGrowth((int)hero.id)).ToLookup(hero => hero.Owned != null);
        var owned = TutorialController.Instance.isActivating
            ? heroes[true].OrderBy(hero => hero.Id)
            : heroes[true].OrderByDescending(hero => hero.Level).ThenByDescending(hero => hero.Quality)
                .ThenBy(hero => hero.Definition.factionType).ThenByDescending(hero => hero.Definition.tier);
        return [.. owned, .. heroes[false].OrderBy(hero => (hero.Definition.factionType, hero.Definition.tier, hero.Id))];
    }

    /// <summary>Its stats with all it wears and the player's talents, in an outfit that it need not own.</summary>
    public IBattleStats GetStats(int outfitId, StatsFold fold) =>
        Snapshot(outfitId).GetStats(fold, GameData.userData.GetOtherModifiers());

    public TStats GetStats<TStats>(int outfitId, StatsFold<TStats> fold) where TStats : class, IBattleStats, new() =>
        Snapshot(outfitId).GetStats(fold, GameData.userData.GetOtherModifiers());

    private BattleHeroData Snapshot(int outfitId)
    {
        var snapshot = Owned?.GetBattleHeroData() ?? new BattleHeroData(Id, outfitId, quality: 0, level: 1);
        snapshot.outfitId = outfitId;
        return snapshot;
    }

    public override void CountAd() => Roster.ViewAdsGetHero(Id);

    protected override void Receive() => Roster.ReceiveHero(Id, quality: 0, level: 1);
}
