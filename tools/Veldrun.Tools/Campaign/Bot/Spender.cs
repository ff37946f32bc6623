namespace Veldrun.Tools.Campaign;

/// <summary>Spends what the player has on the line-up, evenly and without foresight.</summary>
internal static class Spender
{
    /// <summary>The castle's mana is kept up with its level: a step of regeneration, and two of the pool, for so many.</summary>
    private const int CASTLE_LEVELS_PER_MANA_STEP = 12;

    /// <summary>Held back for the castle's levels that cost gems.</summary>
    private const int GEMS_IN_RESERVE = 400;

    private static UserData Player => GameData.userData;

    public static void SpendAll()
    {
        Mana();
        Summon();
        Evolve();
        Equip();
        Talents();
        Levels();
        LineUp.Fill();
    }

    private static void Mana()
    {
        var castle = Player.castle;
        int steps = castle.level / CASTLE_LEVELS_PER_MANA_STEP;
        while (castle.regenMpLevel <= steps && CastleGrowth.UpgradeRegenMp() == Refusal.None) { }
        while (castle.mpLevel <= 2 * steps && CastleGrowth.UpgradeMp() == Refusal.None) { }
    }

    private static void Summon()
    {
        if (!Player.campaign.HasReached(GameConfig.Instance.stageUnlockShop)) return;
        Player.heroes.SaveSummonWishlist(LineUp.Members.OfType<HeroGrowth>().OrderBy(hero => hero.Quality)
            .Take(StaticValue.MAX_WISHLIST_SUMMON).Select(hero => hero.Id));
        while (CanPay(Summons.MANY)) Summons.Open(SummonKind.Heroes, Summons.MANY);
        while (ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL) > 0) Summons.Open(SummonKind.Heroes, 1);

        static bool CanPay(int times) => Summons.PriceOf(SummonKind.Heroes, times) is var (currency, amount) &&
            ItemUtils.GetQuantityHave(currency) >= amount + (currency == ItemType.GEMS ? GEMS_IN_RESERVE : 0);
    }

    private static void Evolve()
    {
        foreach (var unit in HeroGrowth.InListOrder().Concat<AllyGrowth>(TurretGrowth.InListOrder())) unit.UnlockByFragments();
        LineUp.Fill();
        LineUp.Rotate();
        foreach (var unit in LineUp.Members.OrderBy(unit => unit.Quality))
        {
            while (unit.Evolve() == Refusal.None) { }
        }
    }

    /// <summary>
    /// The team wears the best, taken from the bench if need be, and what is left over is made into better things for next time.
    /// </summary>
    private static void Equip()
    {
        bool hasGemstones = Player.campaign.HasReached(GameConfig.Instance.stageUnlockGemstone);
        var team = LineUp.Members.ConvertAll(unit => unit.Owned!);
        foreach (var benched in Player.heroes.acquiredHeroes.Values.Except<UserAlly>(team))
        {
            benched.UnequipAllGears();
            benched.addedGemstones.Clear();
        }
        team.ForEach(unit => unit.addedGemstones.Clear());
        foreach (var unit in team)
        {
            unit.AutoEquipGears();
            if (hasGemstones && unit is UserHero hero) hero.AutoEquipGemstones(StatsFold.RealTime);
            if (hasGemstones && unit is UserTurret turret) turret.AutoEquipGemstones();
        }
        foreach (var gear in GameData.staticData.gears.inventory.OrderBy(gear => gear.id))
        {
            while (Workshop.TryForge(gear, 1)) { }
        }
        foreach (var gemstone in GameData.staticData.gemstones.Where(gemstone => hasGemstones))
        {
            while (Workshop.TryCombine(gemstone, 1)) { }
        }
    }

    /// <summary>A talent is bought while it costs less gold than a level does.</summary>
    private static void Talents()
    {
        int levelGold = LineUp.Members.Min(unit => unit.LevelPrice.Gold);
        while (Player.abilites.isActiveTalentSystem && TalentGrowth.NextPrice.Gold < levelGold &&
            TalentGrowth.Upgrade(out _) == Refusal.None) { }
    }

    /// <summary>The lowest unit goes first, and the castle as soon as it holds that one back.</summary>
    private static void Levels()
    {
        while (LineUp.Members.Where(unit => !unit.IsAtCap).MinBy(unit => unit.Level) is { } lowest &&
            (lowest.WaitsForCastle ? CastleGrowth.LevelUp() : lowest.LevelUp()) == Refusal.None)
            LineUp.Fill();
    }
}
