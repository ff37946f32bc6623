/*
 * Covers the dungeon and the arena from the side of the player's challenge data and its helpers.
 * Dungeon tests win stages, change fighters' health and energy, and move the server clock to see
 * when a run restarts. Arena tests look at team slots, cached lookups of other players, the JSON
 * that is sent, and the names and rewards of seasons and leagues. State that must outlive a
 * session is written to JSON and read back before it is compared.
 */
using Veldrun.Game.Tests.Backend;

namespace Veldrun.Game.Tests.Data;

public class ChallengeTests : NewPlayerTest
{
    private static UserChallengeData Challenges => Player.challenges;

    // Runs begin on 3, 5 and 7 March 2026.
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void TheDungeonRestartsOnTheFirstLoginOfAPeriod(int returnDay, bool restarts)
    {
        // The win and the stones belong to the period that began on the 3rd. A return on the 4th
        // keeps both; on the 6th both are cleared, although the new period began a day earlier.
        Challenges.WinDungeonStage();
        ItemUtils.Receive(ItemType.DUNGEON_STONE, 4);
        SetServerTime(new DateTime(2026, 3, returnDay, 9, 0, 0));
        Player.CheckNewDay();
        Assert.Equal(restarts ? (0, 0) : (1, 4),
            (Challenges.dungeonStageIndex, ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE)));
    }

    [Fact]
    public void ADungeonRunHasThreeFloorsAndAnEnd()
    {
        // Fifty wins are more than the run holds. Three floors of 15 stages end at index 44, and
        // the five extra rounds must change neither the index nor the count of completed floors.
        for (int wins = 0; wins < 50; wins++)
        {
            if (Challenges.isPassedCurDungeonStage) Challenges.GoToNextDungeonFloor();
            Challenges.WinDungeonStage();
        }
        Assert.Equal((44, true, 3),
            (Challenges.dungeonStageIndex, Challenges.isPassedCurDungeonStage, Challenges.countCompleteDungeon));
        // Power jumps where a floor begins, from 0.4 at index 14 to 0.55 at 15 and from 0.65 at 29
        // to 0.8 at 30. An index of -1 gets the same scale as the first stage.
        Assert.Equal([0.3f, 0.3f, 0.3f, 0.325f, 0.4f, 0.55f, 0.65f, 0.8f, 0.9f, 1.6f, 1.6f],
            ((int[])[-1, 0, 2, 3, 14, 15, 29, 30, 42, 43, 44]).Select(i => MathF.Round(DungeonData.GetPowerScale(i), 3)));
    }

    [Fact]
    public void TheDungeonShopSellsTheRarestHeroesFirstAndOnlyAnSrHeroAtTheHigherPrice()
    {
        var dungeon = GameConfig.Instance.dungeonData;
        // The 0 is an empty place and must yield no row. Hero rows come after the fixed shop rows,
        // which is why the assertion skips shopData.Count.
        Player.purchases.shopDungeonHeroList = [(int)HeroID.ISHII, 0, (int)HeroID.KAIN, (int)HeroID.JAKE];
        Assert.Equal([(HeroID.KAIN, 1000), (HeroID.JAKE, 2000), (HeroID.ISHII, 1000)], dungeon.GetShopItems()
            .Skip(dungeon.shopData.Count).Select(row => (row.receiveData.heroFragmentDetail!.id, row.price)));
    }

    [Fact]
    public void FallenHeroesLeaveOnlyTheDungeonsTeam()
    {
        Dictionary<string, int> team = new() { ["z0"] = 1, ["z1"] = 2 };
        Assert.True(Challenges.SaveTeamTB(GameMode.DUNGEON, team));
        Assert.True(Challenges.SaveTeamTB(GameMode.ARENA, team));
        // The result tells whether the saved team changed. The same slots and heroes in another
        // order count as the same team.
        Assert.False(Challenges.SaveTeamTB(GameMode.ARENA, new() { ["z1"] = 2, ["z0"] = 1 }));
        // Health below zero means the hero has fallen and is taken out of the dungeon team, so the
        // arena team must hold its own copy.
        Challenges.SetDungeonHeroHp(1, -0.2f);
        Assert.Equal([2], Challenges.GetSavedTeamTB(GameMode.DUNGEON).Values);
        Assert.Equal([1, 2], Challenges.GetSavedTeamTB(GameMode.ARENA).Values);
    }

    [Fact]
    public void ADungeonFightersEnergyIsKeptWithinItsBarAndSaved()
    {
        // A fighter without a stored value has 50 energy, and a reset brings that back. Stored
        // values are limited to 0 to 100, so 130 becomes 100 and -5 becomes 0.
        Assert.Equal(50, Challenges.GetDungeonHeroEnergy((int)HeroID.SOSUKE));
        (HeroID hero, int energy)[] set = [(HeroID.SOSUKE, 130), (HeroID.JEANIE, -5), (HeroID.RAIDEN, 70)];
        foreach (var (hero, energy) in set) Challenges.SetDungeonHeroEnergy((int)hero, energy);
        Assert.True(Challenges.isDataChanged);
        var saved = Json.Read<UserChallengeData>(Json.Write(Challenges))!;
        Assert.Equal([100, 0, 70], set.Select(row => saved.GetDungeonHeroEnergy((int)row.hero)));
        Challenges.ResetDungeon();
        Assert.Equal(50, Challenges.GetDungeonHeroEnergy((int)HeroID.SOSUKE));
    }

    [Fact]
    public void ABotTeamStopsJustAboveTheWantedPower()
    {
        var team = GameUtils.CreateRandomTeamTB(60_000, 21, 200, Quality.COMMON, isSrHeroOnly: true);
        // The upper bound allows the team to overshoot the wanted 60,000 by a tenth.
        Assert.InRange(team.GetBattlePower(), 60_000, 66_000);
        Assert.All(team.Heroes, hero => Assert.Equal(Tier.SR, Shipped.units.GetHeroData(hero.id)!.tier));

        Challenges.SetDungeonBotTeam(team.slots.Select(slot => new DungeonBotData(slot)));
        var saved = Json.Read<UserChallengeData>(Json.Write(Challenges))!;
        Assert.Equal(team.GetBattlePower(), DungeonBotData.TeamOf(saved.dungeonBotTeams).GetBattlePower());
        // No team can reach this power, so building has to stop at six slots.
        Assert.Equal(6, GameUtils.CreateRandomTeamTB(float.MaxValue, 590, 999, Quality.MYTHIC, false).slots.Count);
    }

    [Fact]
    public void AnArenaTeamIsPlacedInOrderWhenItsSlotsClashAndNeedsSixForTheFactionBonus()
    {
        Assert.Equal([0, 1, 3], Team(0, 1, 3).slots.Select(slot => slot.slotIndex));
        // Slots 1, 1 and 3 clash, so all three heroes are renumbered 0, 1, 2; without a clash the
        // gaps are kept, as in 0, 1, 3.
        Assert.Equal([0, 1, 2], Team(1, 1, 3).slots.Select(slot => slot.slotIndex));
        Assert.Empty(Team(0, 1, 2, 3, 4).GetModifiers());
        Assert.Equal([0.22f, 0.2f], Team(0, 1, 2, 3, 4, 5).GetModifiers().Select(bonus => MathF.Round(bonus.value, 3)));

        static TeamDataTB Team(params int[] slots) =>
            new PlayerArenaData
            {
                heroes = [.. slots.Select(
                slot => new TurnBasedHeroData { id = 1, level = 1, index = slot })]
            }.TeamOf(isTeamA: false);
    }

    [Fact]
    public void OtherPlayersAreCachedForTwoMinutes()
    {
        // The server's lambda captures this variable, so assigning it later changes what the next
        // request receives.
        string answer = """[{"point":1},{"point":2}]""";
        using var network = FakeNetwork.Serve(_ => answer);
        Assert.Equal(2, Lookup());
        answer = "not json";
        game.Wait(119);
        Assert.Equal(2, Lookup());
        // 119 + 2 seconds pass the limit of 120, so the lookup asks again, cannot read the answer
        // and reports no entry.
        game.Wait(2);
        Assert.Null(Lookup());

        int? Lookup()
        {
            // Starting at -1 separates a callback that never ran from one that was given null.
            int? point = -1;
            GameData.GetArenaDataById("rival", entry => point = entry?.point);
            game.Tick();
            return point;
        }
    }

    [Fact]
    public void AnArenaEntryIsSentWithoutItsRecords()
    {
        // The closing brace is left off so that the same text can take the records for the input
        // and a plain brace for the expected output.
        const string SENT = """
            {"id":"me","avatarId":0,"frameId":0,"nickName":null,"level":0,"point":0,"vipPoints":0,
            "dailyPlayed":{"2026-03-02T00:00:00Z":9,"2026-03-03T00:00:00Z":2},"heroes":[],"talents":{}
            """;
        var entry = Json.Read<PlayerArenaData>(SENT + ""","records":{"a":{"time":5}}}""")!;
        // Only the count for the current day, 3 March, is returned, not the 9 of the day before.
        Assert.Equal((2, 5), (entry.GetDailyPlayed(), entry.records["a"].time));
        Assert.Equal(SENT.ReplaceLineEndings("") + "}", entry.GetJsonString());
    }

    [Fact]
    public void SeasonsLeaguesAndRanksAreNamed()
    {
        // A season lasts fourteen days and includes the last second of its final day: 22 March to
        // 4 April, then 5 to 18 April with the next number.
        Assert.Equal("00-220304042021", ArenaSeason.GetSeasonString(new DateTime(2021, 4, 4, 23, 59, 59)));
        Assert.Equal("01-050418042021", ArenaSeason.GetSeasonString(new DateTime(2021, 4, 5)));
        // The lower bound of a league belongs to it: 24,999 is still league 10 and 25,000 is
        // league 11.
        Assert.Equal((10, 11, 15), (Leagues.ForPower(24_999), Leagues.ForPower(25_000), Leagues.ForPower(300_000)));
        Assert.Equal("League VI", Leagues.GetLadderName(15));
        Assert.Equal("Silver III", new ArenaRankData { rankId = ArenaRankID.SILVER_3 }.GetRankName());
    }

    [Theory]
    [InlineData(10, 10, 5)]
    [InlineData(25, 12, 12)]
    [InlineData(30, 99, 30)]
    public void LowerLeaguesGetAShareOfTheGems(int gems, int league, int paid)
    {
        var rank = new ArenaRankData { dailyRewards = [new(ItemType.GEMS, gems), new(ItemType.TOKEN_ARENA, 40)] };
        Assert.Equal([paid, 40], rank.GetDailyRewards(league).Select(reward => reward.quantity));
        // The reduced gems must be put in a new reward, since changing the rank's own list would
        // shrink them again at each call.
        Assert.Equal(gems, rank.dailyRewards[0].quantity);
    }
}
