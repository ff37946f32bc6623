/*
 * Holds the shipped game data to rules about the roster, equipment, VIP levels, prices, the
 * tutorial's costs and the campaign. Shipped and Player come from the base class, which supplies a
 * new player. The campaign tests rest on two helpers: Stages strings the stages of all maps
 * together in map order, and Spawns turns a wave into one row for each group of enemies, whether
 * the wave lists it itself or takes it from a template.
 */
namespace Veldrun.Game.Tests.Content;

public class UnitContentTests : NewPlayerTest
{
    /// <summary>
    /// Map indices start at 0. The sequence is built anew at each read, and a map without data
    /// throws instead of being skipped.
    /// </summary>
    private static IEnumerable<CampaignStageData> Stages =>
        Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps).SelectMany(map => Shipped.campaign.GetMapData(map)!.stages);

    [Fact]
    public void TheRosterHasSixHeroesOfEachFaction()
    {
        var roster = Resources.LoadAll<HeroData>(StaticUnitData.PATH_STATIC_HERO_DATA);
        // The sorted ids must be exactly 1 to 36, which rules out gaps and duplicates at once.
        Assert.Equal(Enumerable.Range(1, 36), roster.Select(hero => (int)hero.id).Order());
        Assert.All(roster.GroupBy(hero => hero.factionType), faction => Assert.Equal(
            (6, 3, 2), (faction.Count(), faction.DistinctBy(h => h.attributeType).Count(),
                faction.DistinctBy(h => h.gender).Count())));
    }

    [Fact]
    public void EquipmentIsCompleteAndAHigherGearIsStronger()
    {
        // Enum.GetValues sorts by number, so the inventory must be complete and in that order too.
        // The ranges leave out the first value of each enum, and for artifacts the last three as
        // well.
        Assert.Equal(Enum.GetValues<GearID>()[1..], Shipped.gears.inventory.Select(gear => gear.id));
        Assert.Equal(Enum.GetValues<GemstoneID>()[1..], Shipped.gemstones.Select(gemstone => gemstone.id));
        Assert.Equal(Enum.GetValues<ArtifactID>()[1..^3], Shipped.artifacts.inventory.Select(artifact => artifact.id));
        Assert.All(Shipped.gemstones, gemstone => Assert.Null(gemstone.icon.Problem));
        // Gear with no material has nothing to be compared with.
        foreach (var gear in Shipped.gears.inventory.Where(gear => gear.materialGearID != GearID.NONE))
        {
            var material = Shipped.gears.GetGearData(gear.materialGearID)!;
            Assert.True(gear.modifiers[0].value > material.modifiers[0].value, $"{gear.id} in the arena");
            Assert.True(gear.campaignModifiers[0].value > material.campaignModifiers[0].value, $"{gear.id} in the campaign");
            Assert.True(gear.setData.goldSell < gear.setData.goldForge, $"{gear.id} is forged at a profit");
        }
    }

    [Fact]
    public void VipPerksBeginAboveLevelZeroAndANewcomerEntersTheArenaWith1000Points()
    {
        var vip = Shipped.vip;
        // A level's id must equal its place in the list.
        Assert.Equal(Enumerable.Range(0, vip.Count), vip.Select(level => level.id));
        Assert.Equal(0, vip[0].point);
        // Zipping the list with itself moved on by one pairs each level with the next, so the
        // points must rise strictly.
        Assert.All(vip.Zip(vip.Skip(1)), pair => Assert.True(pair.First.point < pair.Second.point, $"VIP {pair.Second.id}"));
        Assert.Equal((false, false), (VipUtils.IsUnlockFastAds(), VipUtils.IsUnlockX2IdleSpeed()));
        // The points of the last level open both perks, which the line above has just found closed
        // for a new player.
        Player.profile.ReceiveVipPoints(vip[^1].point);
        Assert.Equal((true, true), (VipUtils.IsUnlockFastAds(), VipUtils.IsUnlockX2IdleSpeed()));

        var arena = GameConfig.Instance.arenaSeasonData;
        Assert.Equal(1000, arena.CalculateNewSeasonPoint(0));
        // The list is compared with its own sorted form, so it must already stand in rising order
        // of minPoint.
        Assert.Equal(arena.rankDatas.OrderBy(rank => rank.minPoint), arena.rankDatas);
        Assert.All(arena.rankDatas, rank => Assert.True(rank.icon != null && rank.dailyRewards.Count > 0, $"{rank.rankId}"));
    }

    [Fact]
    public void EveryPackageAndBundleThatAProductSellsIsShelvedAtTheProductsPrice()
    {
        // Packages whose product id is empty are passed over, as no product sells them.
        Assert.All(Enum.GetValues<OfferPackageID>().Where(id => Shipped.offerPackages.GetPackageProductId(id) != ""), id =>
        {
            var package = Shipped.offerPackages.GetData(id);
            Assert.True(package != null, $"{id} has no package");
            Assert.Equal(ProductDefine.GetPriceUsd(package.GetProductId()), package.priceUSD);
        });
        // Bundles begin at map 1, so the first map, index 0, has none.
        Assert.Equal(Enumerable.Range(1, GameConfig.Instance.totalCampaignMaps - 1),
            Shipped.campaignBundles.Select(bundle => bundle.mapIndex));
        Assert.All(Shipped.campaignBundles, bundle => Assert.Equal(
            ProductDefine.GetPriceUsd(Shipped.campaignBundles.GetProductId(bundle.mapIndex)), bundle.priceUSD));
    }

    [Fact]
    public void TheTutorialCanAffordTheSecondHeroSlot()
    {
        var (castle, costs) = (Shipped.units.castle, Shipped.castleLevelUpCost);
        Assert.Equal((1, 2), (castle.GetHeroSlotAvailable(9), castle.GetHeroSlotAvailable(10)));
        // The second slot opens at castle level 10, and the first nine costs lead there from level
        // 1: together at most 15,000 gold and, below, no gems.
        Assert.InRange(costs.gold[..9].Sum(), 1, 15_000);
        Assert.Equal(0, costs.gems[..9].Sum());
        Assert.Equal((199, 319, 319),
            (costs.gold.Length, Shipped.heroLevelUpCost.gold.Length, Shipped.turretLevelUpCost.tokens.Length));
    }

    [Fact]
    public void TheFirstStagesFitTheTutorial()
    {
        var (first, second) = (Stages.First(), Stages.ElementAt(1));
        Assert.True(first.GetTotalEnemy() > 5);
        Assert.Contains(first.GetCompleteRewards(false), reward => reward.heroDetail?.id == HeroID.SOSUKE);
        Assert.Contains(second.GetCompleteRewards(false), reward => reward.heroDetail?.id == HeroID.MIZAKI);
        Assert.DoesNotContain(first.GetCompleteRewards(isModeHard: true), reward => reward.type == ItemType.HERO);
    }

    [Fact]
    public void EveryStageCanEndAndPaysKnownRewards() => Assert.All(Stages, stage =>
    {
        var last = stage.waves[^1];
        // Stages whose id divides by 10, and no others, are boss stages, and their last wave must
        // say the same.
        Assert.Equal((stage.id % 10 == 0, stage.id % 10 == 0), (stage.isStageBoss, last.isBoss));
        Assert.Equal(last.quantityBoss, last.groups.Count(group => group.type == EnemyType.BOSS));
        Assert.DoesNotContain(stage.waves[..^1], wave => wave.isBoss);
        // Waves are reckoned one after another: the latest entry of each is added up. Max throws
        // on an empty sequence, so a wave without any spawn fails here too.
        Assert.InRange(stage.waves.Sum(wave => Spawns(wave).Max(spawn => spawn.LastEntry)), 15, 95);
        Assert.All(stage.waves.SelectMany(Spawns), spawn => Assert.True(spawn.Level >= 1));
        Assert.All(stage.completeRewards, reward => Assert.True(reward.IsKnown && reward.quantity > 0));
    });

    [Fact]
    public void TheCampaignFieldsEveryEnemyAndBoss()
    {
        // Gathers each enemy id that some wave sends. The comparison below stops short of
        // WORLD_BOSS_DRAGON, so ids from there on need not appear in the campaign.
        var met = Stages.SelectMany(stage => stage.waves).SelectMany(Spawns).Select(spawn => spawn.Id).ToHashSet();
        Assert.All(met, id => Assert.NotNull(Shipped.units.GetEnemyData(id)));

        // The tiny golem only ever arrives as another golem's shot.
        Assert.Equal([EnemyID.ENEMY_37_GOLEM_BALANCE_TINY],
            Enum.GetValues<EnemyID>()[1..].Except(met).Where(id => id < EnemyID.WORLD_BOSS_DRAGON));
    }

    /// <summary>
    /// A wave's own groups keep their id and start at offset 0, while a template's groups take the
    /// id and start time from the place that uses the template. The wave's level replaces the
    /// group's when isUseLevelEnemyObj is set. LastEntry is when the last monster comes: with
    /// offset 5, timeStart 2 and 4 monsters at intervals of 1.5 it is 5 + 2 + 3 × 1.5 = 11.5.
    /// </summary>
    private static IEnumerable<(EnemyID Id, int Level, float LastEntry)> Spawns(CampaignSpawnWaveData wave) =>
        wave.groups.Select(group => (group, group.id, offset: 0f))
            .Concat(wave.listTemplateWave.SelectMany(
                use => use.templateWaveData.groups, (use, group) =>
                    (group, id: use.idEnemyWaveTemplate, offset: use.timeStartWaveTemplate)))
            .Select(spawn => (
                spawn.id,
                wave.isUseLevelEnemyObj ? wave.levelEnemyNormalInWave : spawn.group.level,
                spawn.offset + spawn.group.timeStart + (spawn.group.totalMonsters - 1) * spawn.group.intervalSpawn));
}
