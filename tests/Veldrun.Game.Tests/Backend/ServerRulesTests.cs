using Veldrun.Server.Rules;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;
using Xunit.Abstractions;

namespace Veldrun.Game.Tests.Backend;

/// <summary>
/// The server judges what players' games send by its own copy of the game's bounds, since it reads none of the game: these hold
/// the copy to the catalogue and the rules, and its bounds on damage to what the strongest team deals.
/// </summary>
public sealed class ServerRulesTests(ITestOutputHelper output)
{
    /// <summary>What a test's team leaves out of the strongest that the rules allow: gear, talents, VIP and luck.</summary>
    private const int HEADROOM = 4;

    private static readonly HeroID[] strongest = [HeroID.KAIN, HeroID.NYMBUS, HeroID.TRITON, HeroID.KRATOS, HeroID.RAIDEN, HeroID.JANNA];

    [Fact]
    public void TheServersTablesAreTheCatalogues()
    {
        using var game = GameDriver.Bare();
        var data = GameData.staticData;

        Assert.Equal(data.units.heroes.ToDictionary(hero => (int)hero.id, hero => string.Join(',', hero.outfits.Select(outfit => outfit.id))),
            GameRules.Heroes.ToDictionary(hero => hero.Key, hero => string.Join(',', hero.Value)));
        Assert.Equal(Enum.GetValues<Quality>().Select(quality => data.units.GetQualityData(quality)!.maxLevelUpgrade), GameRules.LevelCaps);
        Assert.Equal(data.gears.inventory.Select(gear => ((int)gear.id, (int)gear.slotType)).Order(),
            Enumerable.Range(0, 1000).Where(GameRules.IsGear).Select(id => (id, GameRules.GearSlot(id))));
        Assert.Equal(GameRules.GEAR_SLOTS, Enum.GetValues<GearSlotType>().Length);
        Assert.Equal(data.gemstones.Select(gemstone => (int)gemstone.id).Order(), Enumerable.Range(0, 1000).Where(GameRules.IsGemstone));
        Assert.Equal(UserAlly.SOCKET_COUNT, GameRules.GEMSTONE_SOCKETS);
        Assert.Equal(data.artifacts.inventory.Select(artifact => (int)artifact.id).Order(), Enumerable.Range(0, 1000).Where(GameRules.IsArtifact));
        Assert.All(data.artifacts.tiers, tier => Assert.Equal(GameRules.ARTIFACT_MAX_LEVEL, tier.maxLevel));
        Assert.Equal(TeamDataTB.SLOT_COUNT, GameRules.TEAM_SIZE);
        Assert.Equal(data.talents.Select(talent => ((int)talent.id, talent.MaxLevel)).Order(),
            Enumerable.Range(0, 1000).Where(id => GameRules.IsTalentLevel(id, 0))
                .Select(id => (id, Enumerable.Range(0, 1000).Last(level => GameRules.IsTalentLevel(id, level)))));

        var season = GameConfig.Instance.arenaSeasonData;
        Assert.Equal(season.rankDatas.Select(rank => (rank.minPoint, rank.returnPoint)), GameRules.ArenaRanks);
        foreach (int point in new[] { -5, 0, 999, 1050, 1500, 2869, 2870, 99_999 })
            Assert.Equal(season.CalculateNewSeasonPoint(point), GameRules.SeasonStartPoint(point));
        Assert.Equal(StaticValue.DEFAULT_ARENA_POINT, GameRules.SeasonStartPoint(null));
        foreach (var (mine, theirs) in new[] { (1000, 1000), (1200, 1000), (1000, 1200), (0, 37), (2870, 760) })
        {
            foreach (bool isWin in new[] { true, false })
                Assert.Equal(ModeArena.NewPoints(mine, theirs, isWin), GameRules.NewPoints(mine, theirs, isWin));
        }

        var guild = GameConfig.Instance.guildDatabase;
        Assert.Equal(guild.bossPowerData.Select(milestone => milestone.takenDamage), GameRules.GuildBossMilestones);
        Assert.Equal((GuildDatabase.EXP_CHECK_IN, GuildDatabase.DAILY_MAX_BOSS_ATTEMPTS), (GameRules.EXP_CHECK_IN, GameRules.GUILD_BOSS_BATTLES));

        Assert.Equal(Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps).Select(map => data.campaign.GetMapData(map)!.numberStages),
            GameRules.StagesPerMap);
        Assert.Equal(StaticValue.DEFAULT_CAMPAIGN_STAGE_ID, GameRules.FIRST_STAGE);
        foreach (int stage in new[] { 101, 119, 120, 201, 340, 1039, 1040 })
            Assert.Equal(CampaignUtils.GetNextStageId(stage), GameRules.NextStage(stage));

        // No wave comes before the one ahead of it has come whole, so a stage lasts at least until each wave's last group set out.
        var quickest = Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps)
            .SelectMany(map => data.campaign.GetMapData(map)!.stages)
            .Min(stage => stage.waves.Sum(wave => wave.groups.Select(group => group.timeStart)
                .Concat(wave.listTemplateWave.Select(use => use.timeStartWaveTemplate)).DefaultIfEmpty().Max()));
        output.WriteLine($"quickest stage {quickest:0.0} s");
        Assert.InRange(GameRules.SHORTEST_STAGE_SECONDS, 1, quickest);
    }

    /// <summary>The power of a team of the strongest heroes at the top quality and level, as the ranking and the leagues reckon it.</summary>
    [Fact]
    public void TheStrongestTeamsPowerIsWellWithinTheServersBound()
    {
        using var game = GameDriver.Bare();
        var team = BattleDriverTB.Team(true, Enum.GetValues<Quality>()[^1], GameRules.LevelCaps[^1], strongest);
        float power = team.GetBattlePower();
        output.WriteLine($"{power:n0}");
        Assert.InRange(power * HEADROOM, 1, GameRules.MOST_TEAM_POWER);
    }

    /// <summary>The world boss's whole fight by the strongest heroes at the top quality and level, casting whenever they can.</summary>
    [Fact]
    public void TheStrongestTeamScoresWellWithinTheServersBoundOnTheWorldBoss()
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Mode = GameMode.WORLD_BOSS,
            Heroes = strongest[..4],
            Level = GameRules.LevelCaps[^1],
            Quality = Enum.GetValues<Quality>()[^1],
            CastleLevel = 200,
        });
        var turns = new SkillTurns(battle.Mode);
        while (!battle.Mode.isEndMode)
        {
            if (turns.Take() is var (button, point)) button.ReleaseAt(point);
            // The castle stands the whole fight, as the best player's would.
            battle.Castle.AdjustHpPercent(1);
            battle.Wait(0.25);
        }
        long score = ((ModeWorldBoss)battle.Mode).Score;
        output.WriteLine($"{score:n0} in {battle.Mode.playedTime:0} s");
        Assert.True(battle.Mode.playedTime > 85);
        Assert.InRange(score * HEADROOM, 1, GameRules.WORLD_BOSS_MOST_SCORE);
    }

    [Fact]
    public void TheStrongestTeamDealsWellWithinTheServersBoundOnTheGuildBoss()
    {
        foreach (var day in Social.GuildBossTuningTests.bossDays)
        {
            using var battle = new BattleDriverTB(GameDriver.Bare(new DriverOptions { Now = day }),
                BattleDriverTB.Team(true, Enum.GetValues<Quality>()[^1], GameRules.LevelCaps[^1], strongest), new TeamDataTB(), 1,
                GameMode.GUILD_BOSS);
            battle.PlayToEnd();
            float damage = ((ModeGuildBoss)battle.Mode).boss!.totalDamageTaken;
            output.WriteLine($"{day:ddd}: {damage:n0}");
            Assert.InRange(damage * HEADROOM, 1, GameRules.GUILD_BOSS_MOST_DAMAGE);
        }
    }
}
