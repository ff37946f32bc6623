/*
 * Checks how a player's heroes, turrets, gears, gemstones and artifacts change and what battle
 * values they give. Most tests recruit a hero into the Player data that the base class supplies,
 * call the data classes directly and read the resulting state or its JSON. The steps of a test
 * build on each other, because stock, worn gear and counters live in that same Player. Other tests
 * need no stored belongings and put hand-made or catalogue data through one calculation.
 */
using System.Text.Json.Nodes;
using static Veldrun.Game.BattleModel.StatsModifierType;

namespace Veldrun.Game.Tests.Data;

public class RosterTests : NewPlayerTest
{
    [Fact]
    public void HeroesAndTurretsKeepTheirSavedLayout()
    {
        // The whole text is compared, so a renamed or reordered member, or a zero or empty one
        // left out, fails here.
        Assert.Equal("""{"id":1,"quality":2,"level":3,"addedGemstones":{},"gears":[],"usingOutfit":0}""",
            Json.Write(Recruit(HeroID.SOSUKE, Quality.RARE, 3)));
        Assert.Equal(
            "highestPower highestTeamPowerTB acquiredHeroes fragments countViewAds " +
            "heroWishlist acquiredOutfits totalEarn totalSpend",
            Members(Player.heroes));
        Assert.Equal("acquiredTurrets fragments countViewAds totalEarn totalSpend", Members(Player.turrets));

        // Writes the section and parses it back, so the names come in the order in which they are
        // saved.
        static string Members(object section) =>
            string.Join(' ', JsonNode.Parse(Json.Write(section))!.AsObject().Select(m => m.Key));
    }

    [Fact]
    public void LevelsStopAtTheCapUntilTheHeroEvolves()
    {
        var hero = Recruit(HeroID.SOSUKE, level: 59);
        // The rise is refused and the level stays at 59; the same call after evolving gives 61.
        hero.LevelUp(2);
        Assert.Equal(59, hero.level);

        // One fragment short of the need, so the next single fragment tests the exact boundary.
        Player.heroes.ReceiveFragments(hero.id, hero.qualityData.fragmentEvolveNextLevel - 1);
        Assert.False(Player.heroes.IsNotifyReadyEvolve());
        Player.heroes.ReceiveFragments(hero.id, 1);
        Assert.True(Player.heroes.IsNotifyReadyEvolve());
        hero.Evolve();
        hero.LevelUp(2);
        Assert.Equal(61, hero.level);

        // Level 3 takes two rises from level 1, and costs[0] pays for the first of them.
        var costs = Shipped.heroLevelUpCost.gold;
        Assert.Equal(costs[0] + costs[1], Recruit(HeroID.MIZAKI, level: 3).GetTotalGoldUsed());
    }

    [Fact]
    public void FiveFragmentsUnlockAHeroButOnlyOneOfTheCatalogue()
    {
        const int LAPIS = (int)HeroID.LAPIS;
        var heroes = Player.heroes;
        heroes.ReceiveFragments(LAPIS, 4);
        Assert.False(heroes.IsReadySummon(LAPIS));
        heroes.ReceiveFragments(LAPIS, 1);
        Assert.True(heroes.IsReadySummon(LAPIS));
        heroes.ConsumeFragments(LAPIS, 5);
        // The expected error has to be announced before the calls that log it.
        game.Log.ExpectError("Not found=40");
        heroes.ReceiveFragments((int)HeroID.DAWN, 5);
        heroes.ReceiveHero((int)HeroID.DAWN, 0, 1);
        // Also shows that spending the last five LAPIS fragments removes the entry instead of
        // leaving a zero.
        Assert.Empty(heroes.fragments);
        Assert.Empty(heroes.acquiredHeroes);
        Assert.Equal((5, 5), (heroes.totalEarn["12"], heroes.totalSpend["12"]));
    }

    // Home's dots ask every second, on every screen of Home, whether a unit can evolve or be unlocked: a query over the
    // catalogue made some 200 B for each of the four questions.
    [Fact]
    public void TheDotsAskTheRostersWithoutGarbage()
    {
        Recruit(HeroID.SOSUKE);
        UserRosterData[] rosters = [Player.heroes, Player.turrets];
        bool Anything() => Array.Exists(rosters, static roster => roster.IsNotifyReadyEvolve() || roster.IsNotifyReadySummon());
        // This pass comes before the measurement so that one-time work is already done. False also
        // means that no || stopped early, so all four questions were asked.
        Assert.False(Anything());

        // The counter belongs to this thread, so work on other threads cannot disturb the
        // difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var roster in rosters) _ = roster.IsNotifyReadyEvolve() || roster.IsNotifyReadySummon();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void GearMovesBetweenTheStockAndItsWearerWithoutBeingMadeOrLost()
    {
        var (hero, stock) = (Recruit(HeroID.SOSUKE), Player.gears);
        // The stock holds no such piece, so equipping it must change nothing.
        hero.EquipGear(GearID.MYTHIC_6_HEAD);
        Assert.Empty(hero.gears);

        stock.ReceiveGear(GearID.UNCOMMON_1_HEAD, 1);
        hero.EquipGear(GearID.UNCOMMON_1_HEAD);
        stock.ReceiveGear(GearID.RARE_2_HEAD, 1);
        stock.ReceiveGear(GearID.COMMON_1_HEAD, 1);
        // RARE_2_HEAD (z311) replaces the worn z201, which goes back to the stock beside z101. The
        // second call finds nothing better and returns false.
        Assert.True(hero.AutoEquipGears());
        Assert.False(hero.AutoEquipGears());
        Assert.Equal(["z311"], hero.gears);
        Assert.Equal(["z101", "z201"], stock.unequipGears.Keys.Order());

        hero.UnequipAllGears();
        Assert.Equal(3, stock.unequipGears.Values.Sum());
        // Neither gear received without a third argument nor gear taken off a hero counts as
        // earned.
        Assert.Empty(stock.totalEarn);
    }

    [Fact]
    public void ValidationKeepsTheLastGearOfEachSlot()
    {
        var hero = Recruit(HeroID.SOSUKE);
        // z201 and z101 are both head gear: the later entry wins although its id is lower. z999 is
        // unknown and goes, while z100 sits in another slot and stays.
        hero.gears = ["z201", "z999", "z100", "z101"];
        Player.heroes.ValidateData();
        Assert.Equal(["z100", "z101"], hero.gears);
    }

    [Fact]
    public void TheBestUsableGemstonesFillTheFreeSockets()
    {
        var hero = Recruit(HeroID.SOSUKE, level: 30);
        foreach (var id in (GemstoneID[])[GemstoneID.SAPPHIRE_LEVEL_1, GemstoneID.SAPPHIRE_LEVEL_2, GemstoneID.SAPPHIRE_LEVEL_5])
            ItemUtils.Receive(RewardData.Gemstone(id, id == GemstoneID.SAPPHIRE_LEVEL_1 ? 5 : 1), showPopup: false);
        hero.AutoEquipGemstones(StatsFold.RealTime);
        // Level 2 (42) comes first, then two of the five level 1 stones (41). The level 5 stone is
        // passed over although it is owned, and three stones fill the sockets.
        Assert.Equal([42, 41, 41], hero.addedGemstones.Values);
        Assert.Equal(-1, hero.AddGemstone(GemstoneID.RUBY_LEVEL_1));
        // Adding returns the socket's index, or -1 when none is free, so the ruby lands in the
        // socket just emptied.
        hero.RemoveGemstone(1);
        Assert.Equal(1, hero.AddGemstone(GemstoneID.RUBY_LEVEL_1));
    }

    [Fact]
    public void ASnapshotGathersAllThatAHeroWears()
    {
        var hero = Recruit(HeroID.SOSUKE);
        hero.AddGemstone(GemstoneID.AMETHYST_LEVEL_1);
        // Set directly, so no stock is needed. The empty z0 must add no modifier, which leaves
        // three from four entries.
        hero.gears = ["z110", "z113", "z0", "z201"];
        Player.heroes.UnlockHeroOutfit(hero.id, 1);
        hero.SetOutfit(1);
        Player.artifacts.ReceiveNewArtifact((int)ArtifactID.Broadsword, 1);
        Player.artifacts.inventory[0].Equip(hero.id);

        // The modifiers are compared in sequence, so these groups also fix the order in which the
        // sources are gathered.
        StatsModifierType[] gemstone = [ATTACK_TB], gears = [ATTACK_TB, SPEED_TB, MAX_HP_TB], twoOfASet = [MAX_HP_PERCENT_TB];
        StatsModifierType[] outfit = [ATTACK_PERCENT_TB, MAX_HP_PERCENT_TB], artifactOfItsFaction = [ATTACK_PERCENT_TB, CRIT_RATE_TB, BLOCK_TB];
        Assert.Equal([.. gemstone, .. gears, .. twoOfASet, .. outfit, .. artifactOfItsFaction],
            hero.GetBattleHeroData().GetModifiersTB().Select(modifier => modifier.type));
        // For a faction that is not the hero's, the same artifact gives two modifiers instead of
        // three.
        Assert.Equal(2, Player.artifacts.inventory[0].SourceData!.GetModifiers(1, FactionType.WATER, StatsFold.TurnBased).Count);
    }

    [Fact]
    public void ADungeonBotKeepsItsGearListAndEndsWithItsOwnAttackBonus()
    {
        var bot = new DungeonBotData { id = (int)HeroID.SOSUKE, level = 1, gears = [0, 110, 111], bonusAttackTB = 0.2f };
        var withBonus = bot.ToHero();
        var without = new DungeonBotData { id = bot.id, level = 1, gears = [0, 110, 111] }.ToHero();
        // The 0 becomes NONE and keeps its place, so the positions of the other gears do not
        // shift.
        Assert.Equal([GearID.NONE, GearID.COMMON_2_WEAPON, GearID.COMMON_2_HEAD], withBonus.gears);

        var (modifiers, plain) = (withBonus.GetModifiersTB(), without.GetModifiersTB());
        // The twin without a bonus gives the base count, so the test does not depend on how many
        // modifiers the gears bring.
        Assert.Equal(plain.Count + 1, modifiers.Count);
        Assert.Equal((ATTACK_PERCENT_TB, 0.2f), (modifiers[^1].type, modifiers[^1].value));
    }

    [Fact]
    public void ATeamWithoutTurretOrHeroesHasNoPowerButKeepsItsTalents()
    {
        // The nested initializer adds to the dictionary that TeamData already holds. This one
        // talent gives two modifiers, CRIT_DAMAGE and its TB counterpart.
        var team = new TeamData { talents = { [(int)TalentID.INCREASE_CRIT_DAMAGE] = 3 } };
        Assert.Equal((0, FactionBonusType.NONE), (team.GetBattlePower(), team.GetFactionBonus()));
        Assert.Equal([CRIT_DAMAGE, CRIT_DAMAGE_TB], team.GetModifiers().Select(modifier => modifier.type));
    }

    [Fact]
    public void ArtifactsReuseFreeIdsAndEachHeroCarriesOne()
    {
        var artifacts = Player.artifacts;
        artifacts.ReceiveNewArtifact((int)ArtifactID.Crossbow, 3);
        // Ids 0, 1 and 2 exist by now. Removing 1 leaves a gap, so the two new artifacts get ids 1
        // and 3.
        artifacts.RemoveArtifact(1);
        artifacts.ReceiveNewArtifact((int)ArtifactID.Shuriken, 2);
        artifacts.inventory[0].Equip(5);
        // Index 1 is now id 2. Equipping it on hero 5 takes id 0 off that hero, whose
        // equippedHeroId returns to 0.
        artifacts.inventory[1].Equip(5);
        var reloaded = Json.Read<UserArtifactData>(Json.Write(artifacts))!;
        Assert.Equal([(0, 1, 0), (2, 1, 5), (1, 4, 0), (3, 4, 0)],
            reloaded.inventory.Select(a => (a.id, a.sourceId, a.equippedHeroId)));
    }

    /// <summary>
    /// Each threshold opens the next level: 99 is still level 1, 100 is already level 2, and beyond
    /// 600 the level stays at 4.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0)]
    [InlineData(100, 2, 100)]
    [InlineData(599, 3, 300)]
    [InlineData(5000, 4, 600)]
    public void AnArtifactsLevelFollowsItsExperience(int exp, int level, int levelBegan)
    {
        var tier = new ArtifactTierData { levelByExp = [100, 300, 600] };
        Assert.Equal((level, levelBegan), (tier.GetLevelByExp(exp), tier.GetExpOfLevel(level)));
    }

    /// <summary>
    /// The turret counts as a member. Three of the heroes share a faction, which alone gives
    /// SAME_3; BALISTA makes it four, and GLACIAR pairs with JAKE for three and two. A pair alone
    /// earns nothing.
    /// </summary>
    [Theory]
    [InlineData(TurretID.BALISTA, FactionBonusType.SAME_4, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.JANNA, HeroID.JAKE)]
    [InlineData(TurretID.GLACIAR, FactionBonusType.SAME_32, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.JANNA, HeroID.JAKE)]
    [InlineData(TurretID.ATOM, FactionBonusType.SAME_3, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.JANNA, HeroID.JAKE)]
    [InlineData(TurretID.NONE, FactionBonusType.NONE, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.TRITON, HeroID.JAKE)]
    public void ALineUpEarnsABonusForSharedFactions(TurretID turret, FactionBonusType bonus, params HeroID[] heroes) =>
        Assert.Equal(bonus, GameUtils.GetTeamFactionBonus(turret, heroes));

    [Fact]
    public void FactionsNameWhomTheyBeatAndFear()
    {
        var (water, light) = (Shipped.factions.GetData(FactionType.WATER)!, Shipped.factions.GetData(FactionType.LIGHT)!);
        // The patterns fix the order of the faction names but leave the wording between them free.
        Assert.Matches("Water.*more damage to .*Fire.* and receive more damage from .*Thunder", water.GetDescription());
        Assert.Matches("Light.*also receive more damage from .*Dark", light.GetDescription());
    }

    /// <summary>
    /// The length runs from 3 to 16. The last row guards the end of the text, where a regular
    /// expression's $ would let a trailing newline pass.
    /// </summary>
    [Theory]
    [InlineData("ab", false)]
    [InlineData("a_1", true)]
    [InlineData("sixteen-letters_", true)]
    [InlineData("seventeen-letters", false)]
    [InlineData("two words", false)]
    [InlineData("Zoë", false)]
    [InlineData("abc\n", false)]
    public void NicknamesArePlainAndShort(string name, bool isValid) => Assert.Equal(isValid, GameUtils.IsValidNickName(name));
}
