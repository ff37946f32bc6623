/*
 * Checks how single sections of the player's data behave when called directly: unlock notices,
 * boss scores, guild rewards, the hero choice card, spare gears, the last line-up and the weekly
 * shops. The base class supplies a new Player, and each test prepares the section, calls the rule
 * and reads the result. Where saving matters, the test saves first to clear isDataChanged, so that
 * the flag or the stored text afterwards shows whether the rule itself made a change.
 */
namespace Veldrun.Game.Tests.Data;

/// <summary>Rules of the smaller sections that no screen test reaches on its own.</summary>
public class SectionRuleTests : NewPlayerTest
{
    // World boss at 302 and arena at 304: a player who is past them is not told of them.
    [Theory]
    [InlineData(302, 0, 0)]
    [InlineData(303, 1, 0)]
    [InlineData(304, 1, 0)]
    [InlineData(305, 1, 1)]
    public void OnlyAPlayerPastAnUnlockSkipsItsNotice(int stage, int worldBoss, int arena)
    {
        var store = game.Runtime.Store;
        Player.campaign.currentStageId = stage;
        Player.CheckUnlockMode();
        // The second call must leave the marks as they are. Standing on the unlocking stage is not
        // past it: 302 gives 0 and 303 gives 1.
        Player.CheckUnlockMode();
        Assert.Equal(
            (worldBoss, arena),
            (store.GetInt(UserData.KEY_UNLOCK_MODE_WORLD_BOSS), store.GetInt(UserData.KEY_UNLOCK_MODE_ARENA)));
    }

    [Fact]
    public void AWorldBossScoreThatValidationCarriesOverReachesTheStore()
    {
        var challenges = Player.challenges;
        (challenges.worldBossBestScore, challenges.worldBossRankingScore) = (289560, 0);
        // Forced, so that the section starts out saved and any later change mark comes from the
        // validation.
        challenges.Save(forceSave: true);

        challenges.ValidateData();
        // An unforced save writes a section just when it is marked as changed, so the validation
        // must have set the mark as it copied the best score over the ranking score of 0.
        challenges.Save();
        Assert.Contains("\"worldBossRankingScore\":289560", game.Runtime.Store.GetString(challenges.Key));

        // Both scores are equal now, so a repeated validation has nothing to carry and must not
        // ask for another save.
        challenges.ValidateData();
        Assert.False(challenges.isDataChanged);
    }

    [Fact]
    public void AGuildBossRewardIsClaimedOnceADay()
    {
        var guild = Player.guild;
        guild.guildName = "Wardens";
        guild.ClaimBossReward(1);
        guild.PlayGuildBoss();
        // Clears the change mark; if the second claim were granted, it would set the mark again.
        guild.Save();
        guild.ClaimBossReward(1);
        Assert.False(guild.isDataChanged);

        guild.RefreshNewDay();
        // The new day resets the boss count, the check-in and the claimed rewards, but the guild's
        // name stays.
        Assert.Equal(("Wardens", 0, false), (guild.guildName, guild.countPlayedBoss, guild.isCheckedIn));
        Assert.Empty(guild.claimedRewardBoss);
    }

    [Fact]
    public void TheHeroChoiceCardOffersEveryTurretThenSrBeforeRHeroesByFaction()
    {
        var card = Assert.IsType<CardSelectHeroData>(Shipped.items.GetData(ItemType.CARD_SELECT_HERO));
        var pool = card.GetPoolRewards();

        // The turrets must come first and in catalogue order. The Skip(4) below passes over them,
        // so it has to follow the number of turrets in the catalogue.
        Assert.Equal(
            Shipped.units.turrets.Select(turret => turret.id),
            pool.TakeWhile(reward => reward.type == ItemType.TURRET_FRAGMENTS).Select(reward => reward.turretFragmentDetail!.id));
        // SR: fire twice, nature three times, thunder three times, water three times, light twice, dark four times; then R:
        // fire twice, nature twice, thunder twice, water, light twice, dark. Heroes of one faction stay in the catalogue's order,
        // and no SSR hero is offered, nor one that no player can have.
        Assert.Equal(
        [
            HeroID.ROUGE, HeroID.KARDEL, HeroID.JUSTER, HeroID.BRUN, HeroID.NIDIA, HeroID.RAIDEN, HeroID.JEANIE, HeroID.ANNIE,
            HeroID.JAKE, HeroID.NATISHA, HeroID.LILLIA, HeroID.ERISS, HeroID.SOPHIE, HeroID.LAPIS, HeroID.NOIR, HeroID.JOKER,
            HeroID.RUBEUS, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.LILY, HeroID.GIL, HeroID.CHAD, HeroID.KAREN,
            HeroID.KENJI, HeroID.BEN, HeroID.ISHII,
        ], pool.Skip(4).Select(reward => reward.heroFragmentDetail!.id));
        Assert.All(pool, reward => Assert.Equal(30, reward.quantity));
    }

    [Fact]
    public void SpareGearsAreRankedByIdAndWearingOneLeavesTheTotalsAlone()
    {
        var gears = Player.gears;
        gears.ReceiveGear(GearID.RARE_2_HEAD, 1, "test");
        gears.ReceiveGear(GearID.UNCOMMON_1_HEAD, 1, "test");
        // A quantity of zero and the gear NONE must leave no entry, so two keys remain below.
        gears.ReceiveGear(GearID.COMMON_1_HEAD, 0, "test");
        gears.ReceiveGear(GearID.NONE, 5, "test");
        Assert.Equal(GearID.RARE_2_HEAD, gears.GetStrongestAvailableGear(GearSlotType.HEAD));
        // NONE stands for a slot without any spare gear.
        Assert.Equal(GearID.NONE, gears.GetStrongestAvailableGear(GearSlotType.BOOTS));
        Assert.Equal(["z311", "z201"], gears.unequipGears.Keys);

        var turret = Player.turrets.GetData(TurretID.BALISTA)!;
        turret.EquipGear(GearID.RARE_2_HEAD);
        // The worn piece has left the stock, so it is no longer offered.
        Assert.Equal([GearID.UNCOMMON_1_HEAD], gears.GetAvailableEquipBySlot(GearSlotType.HEAD));
        turret.UnequipGear(GearID.RARE_2_HEAD);
        // One was earned when it was received; putting it on and taking it off count neither as
        // spending nor as earning.
        Assert.Equal((1, 0), (gears.GetTotalEarn(GearID.RARE_2_HEAD), gears.GetTotalSpend(GearID.RARE_2_HEAD)));

        // Three copies of a material are no reason to forge while no gear that is made from it is spare.
        var material = Shipped.gears.GetGearData(GearID.RARE_2_BOOTS)!.materialGearID;
        Assert.Equal(GearSlotType.BOOTS, Shipped.gears.GetGearData(material)!.slotType);
        gears.ReceiveGear(material, 3);
        Assert.False(gears.IsNotifyForge(GearSlotType.BOOTS));
        // The finished gear is now spare beside its three material pieces, and the notice appears.
        gears.ReceiveGear(GearID.RARE_2_BOOTS, 1);
        Assert.True(gears.IsNotifyForge(GearSlotType.BOOTS));
        gears.ConsumeGear(material, 3, "forge");
        Assert.Equal(0, gears.GetQuantityAvailableEquip(material));
        // Using up the last copy removes the entry, so a key in the stock means that something is
        // there.
        Assert.DoesNotContain(((int)material).ToDictionaryKey(), gears.unequipGears.Keys);
    }

    [Fact]
    public void TheLastLineUpKeepsOnlyWhatThePlayerOwns()
    {
        Recruit(HeroID.SOSUKE);
        Recruit(HeroID.ERISS);
        Player.profile.SaveLastPlayedTeam(new SaveTeamData
        {
            turretId = (int)TurretID.ATOM,
            heroes = new() { ["z0"] = (int)HeroID.SOSUKE, ["z1"] = (int)HeroID.JAKE, ["z4"] = (int)HeroID.ERISS },
        });

        var team = Player.profile.GetLastPlayedTeam();
        // ATOM is not owned, so the turret falls back to BALISTA, which a new player has.
        Assert.Equal((int)TurretID.BALISTA, team.turretId);
        // JAKE goes because he was not recruited. ERISS is owned but stood in slot z4, which is
        // not kept either.
        Assert.Equal(new Dictionary<string, int> { ["z0"] = (int)HeroID.SOSUKE }, team.heroes);

        // Choosing a frame that is not owned logs this error and leaves the old frame, so the
        // error is announced first.
        game.Log.ExpectError("Frame not acquired");
        Player.profile.ChangeFrame((int)AvatarFrameId.LUNAR_NEW_YEAR_2021);
        Assert.Equal(0, Player.profile.frameId);
    }

    [Fact]
    public void ANewWeekDrawsThreeRThenThreeSrHeroesForTheTokenShops()
    {
        var purchases = Player.purchases;
        // One purchase in each shop, so that the refresh has something to clear.
        purchases.BuyArenaItem(ItemType.TICKET_ARENA);
        purchases.BuyDungeonHero(HeroID.JAKE);
        purchases.BuyGuildItem(ItemType.GOLD);
        purchases.RefreshNewWeek();

        foreach (var list in new[] { purchases.shopArenaHeroList, purchases.shopDungeonHeroList })
        {
            var tiers = list.Select(id => Shipped.units.GetHeroData(id)!.tier);
            Assert.Equal([Tier.R, Tier.R, Tier.R, Tier.SR, Tier.SR, Tier.SR], tiers);
            // Six different heroes: none is drawn twice within one shop's list.
            Assert.Equal(6, list.Distinct().Count());
        }
        Assert.Empty(purchases.shopArenaItemBuyCount);
        Assert.Empty(purchases.shopDungeonHeroBuyCount);
        Assert.Empty(purchases.shopGuildItemBuyCount);
        // The counts per item start again each week, while these two purchase counters carry on.
        Assert.Equal((1, 1), (purchases.countBuyShopArena, purchases.countBuyShopDungeon));
    }
}
