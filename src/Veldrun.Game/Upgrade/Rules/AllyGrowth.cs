namespace Veldrun.Game.Upgrade;

/// <summary>
/// How one hero or turret is unlocked, levelled, evolved and reset. It keeps no state: every step tests its gates and its price
/// at the moment it is taken, so a late or repeated call can never pay twice.
/// </summary>
public abstract class AllyGrowth(int id)
{
    /// <summary>How many heroes the gates on the team's level count.</summary>
    public const int TEAM_HEROES = 4;

    /// <summary>Up to this level a unit does not wait for the castle.</summary>
    private const int FREE_LEVELS = 10;

    public int Id => id;

    public abstract AllyData Definition { get; }

    /// <summary>Null while the unit is not owned.</summary>
    public abstract UserAlly? Owned { get; }

    public abstract UserRosterData Roster { get; }

    public int Level => Owned?.level ?? 1;

    public Quality Quality => (Quality)(Owned?.quality ?? 0);

    public UnitQualityData QualityData => GameData.staticData.units.GetQualityData(Quality)!;

    public int Fragments => Roster.GetQuantityFragmentHave(id);

    /// <summary>Whether its card deserves a dot.</summary>
    public bool IsReady => Roster.IsReadyEvolve(id) || Roster.IsReadySummon(id);

    public bool IsAtCap => Owned is { } unit && unit.level >= unit.GetMaxLevelUpgrade();

    public bool WaitsForCastle => Level >= FREE_LEVELS && Level >= CastleLevel &&
        !(HasLateGameRules && CastleLevel >= StaticValue.MAX_LEVEL_UPGRADE_CASTLE);

    public int TeamLevelRequired => Owned?.LevelUpCosts.GetTeamLevelRequire(Level + 1) ?? 0;

    public Price LevelPrice => Owned?.LevelUpCosts is { } costs
        ? new Price(costs.GetGoldToNextLevel(Level), ItemType.TOKEN_LEVEL_UP, costs.GetTokenToNextLevel(Level))
        : default;

    public Price StonePrice =>
        new(0, Definition.factionData.evolutionStone, HasLateGameRules ? QualityData.requireEvolutionStones : 0);

    public Price ResetRefund =>
        new(Half(Owned?.GetTotalGoldUsed() ?? 0), ItemType.TOKEN_LEVEL_UP, Half(Owned?.GetTotalTokenUsed() ?? 0));

    public bool HasSeenEnoughAds =>
        Definition.countViewAdsToGet > 0 && Roster.GetCountViewAds(id) >= Definition.countViewAdsToGet;

    /// <summary>Evolution stones, the gate on the team's level, and levels beyond the finished castle's.</summary>
    public bool HasLateGameRules { get; init; } = true;

    public string AdPlacement => "rewarded_acquire_" + Kind;

    /// <summary>The word that ends its source labels.</summary>
    protected abstract string Kind { get; }

    private static int CastleLevel => GameData.userData.castle.level;

    private bool WaitsForTeam => HasLateGameRules && Quality > Quality.MYTHIC &&
        GameData.userData.heroes.acquiredHeroes.Values.Count(hero => hero.level >= TeamLevelRequired) < TEAM_HEROES;

    public Refusal CheckLevelUp()
    {
        if (Owned == null || IsAtCap) return Refusal.Unavailable;
        if (WaitsForCastle) return Refusal.CastleLevel;
        if (WaitsForTeam) return Refusal.TeamLevel;
        return LevelPrice.IsAffordable ? Refusal.None : Refusal.Resources;
    }

    public Refusal LevelUp()
    {
        var refusal = CheckLevelUp();
        if (refusal == Refusal.None && LevelPrice.TryPay("level_up_" + Kind)) Owned!.LevelUp(1);
        return refusal;
    }

    public Refusal CheckEvolve()
    {
        if (Owned is not { IsMaxQuality: false }) return Refusal.Unavailable;
        if (Fragments < QualityData.fragmentEvolveNextLevel) return Refusal.Fragments;
        return StonePrice.IsAffordable ? Refusal.None : Refusal.Resources;
    }

    public Refusal Evolve()
    {
        var refusal = CheckEvolve();
        if (refusal != Refusal.None) return refusal;
        Roster.ConsumeFragments(id, QualityData.fragmentEvolveNextLevel, "evolve_" + Kind);
        StonePrice.TryPay("evolve_" + Kind);
        Owned!.Evolve();
        return Refusal.None;
    }

    public Refusal ResetLevel()
    {
        if (Owned is not { level: > 1 } unit) return Refusal.Unavailable;
        string source = "reset_level_" + Kind;
        if (!Price.InGems(StaticValue.COST_GEM_RESET_LEVEL).TryPay(source)) return Refusal.Gems;
        var refund = ResetRefund;
        ItemUtils.Receive(ItemType.GOLD, refund.Gold, source);
        ItemUtils.Receive(refund.Item, refund.Quantity, source);
        unit.ResetLevel();
        return Refusal.None;
    }

    public Refusal UnlockByFragments()
    {
        if (Owned != null) return Refusal.Unavailable;
        if (Fragments < StaticValue.FRAGMENTS_UNLOCK_SUMMON) return Refusal.Fragments;
        Roster.ConsumeFragments(id, StaticValue.FRAGMENTS_UNLOCK_SUMMON, "unlock_" + Kind);
        return Unlock();
    }

    public Refusal UnlockByGems()
    {
        if (Owned != null || Definition.priceGems < 1) return Refusal.Unavailable;
        return Price.InGems(Definition.priceGems).TryPay($"unlock_{Kind}_{id}") ? Unlock() : Refusal.Resources;
    }

    public Refusal UnlockByAds() => Owned == null && HasSeenEnoughAds ? Unlock() : Refusal.Unavailable;

    public abstract void CountAd();

    /// <summary>Gives the unit, at level 1, once it has been paid for.</summary>
    protected abstract void Receive();

    private static int Half(int total) => Numbers.Round(total * StaticValue.PERCENT_RESOURCES_RETURN_WHEN_RESET);

    private Refusal Unlock()
    {
        Receive();
        return Refusal.None;
    }
}
