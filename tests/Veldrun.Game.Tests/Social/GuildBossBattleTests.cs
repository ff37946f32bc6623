/*
 * Fights the guild boss through the battle driver and checks how the battle ends, what its damage
 * pays, how the rage climbs and whom the ultimate hits. GuildBossTuningTests sets up most of these
 * battles from a team's quality, its level and a date, and the date decides which boss appears.
 * The tests then read the boss and the payout from ModeGuildBoss, and compare them with the
 * milestone rows of the guild table and with the events heard during the fight.
 */
using Veldrun.Game.Tests.BattleTB;
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The guild boss battle's own rules: how it ends, once, what the damage pays, the boss's rage and its ultimate.</summary>
public sealed class GuildBossBattleTests
{
    public enum Ending { BelowTheFirstMilestone, BossKilled, RoundTwenty, TeamKilled }

    private static GuildDatabase Table => GameConfig.Instance.guildDatabase;

    [Theory]
    [InlineData(Ending.BelowTheFirstMilestone)]
    [InlineData(Ending.BossKilled)]
    [InlineData(Ending.RoundTwenty)]
    [InlineData(Ending.TeamKilled)]
    public void EveryBattleEndsOnceAndPaysByItsDamageWhateverItsOutcome(Ending ending)
    {
        // The team's strength steers the ending: the mythic team outlives the last round, the
        // common one falls before it, and the rare one serves the cases that are forced by other
        // means.
        var (quality, level) = ending switch
        {
            Ending.RoundTwenty => (Quality.MYTHIC, 160),
            Ending.TeamKilled => (Quality.COMMON, 1),
            _ => (Quality.RARE, 50),
        };
        using var battle = GuildBossTuningTests.GuildBossBattle(quality, level, GuildBossTuningTests.bossDays[0]);
        if (ending == Ending.BelowTheFirstMilestone)
        {
            // Lifts each milestone out of the team's reach, so the damage dealt earns no reward
            // row.
            foreach (var row in Table.bossPowerData) row.takenDamage += 1_000_000_000;
        }

        var mode = (ModeGuildBoss)battle.Mode;
        var boss = mode.boss!;
        if (ending == Ending.BossKilled) boss.hp = 1;
        int ends = 0, results = 0;
        mode.Listen<bool>(EventID.EndGameTB, _ => ends++);
        ItemType[] counted = [ItemType.TOKEN_GUILD, ItemType.GOLD];
        // ToList takes the amounts now. A lazy Select would read the bag after the battle and hide
        // what was paid.
        var before = counted.Select(ItemUtils.GetQuantityHave).ToList();
        battle.PlayToEnd();
        battle.Wait(1);
        results = Scene.FindAll<LResultGuildBoss>().Count(screen => screen.ActiveInHierarchy);

        var (damage, orbs, rewards) = mode.payout!.Value;
        Assert.Equal((1, 1), (ends, results));
        Assert.Equal(boss.totalDamageTaken, damage);
        Assert.Equal(ending == Ending.BossKilled, mode.isTeamAWin);
        // The turn index counts from zero, so the last round is the maximum less one. The
        // comparison works both ways: other endings must not stop on that round.
        Assert.Equal(ending == Ending.RoundTwenty, mode.turnIndex == GuildBossData.MAX_TURN_GUILD_BOSS - 1);
        // A boss whose rage never rose still pays one orb.
        Assert.Equal(Math.Max(1, boss.curRages), orbs);
        Assert.Equal(Table.GetGuildBossRewards(damage).Select(reward => reward.type), rewards.Select(reward => reward.type));
        // The bag is the player's once, at the end, though this player has no guild to send the orbs and the log line to.
        Assert.Equal(counted.Select((type, i) => before[i] + rewards.Where(reward => reward.type == type).Sum(reward => reward.quantity)),
            counted.Select(ItemUtils.GetQuantityHave));
        var result = Scene.FindAll<LResultGuildBoss>().Single();
        Assert.Equal(rewards.Count, result.AllInChildren<CellReward>().Count(cell => cell.ActiveInHierarchy));
        battle.Game.Expect($"{damage:n0}");
        if (ending == Ending.BelowTheFirstMilestone) Assert.Equal((1, 0), (orbs, rewards.Count));
        if (ending == Ending.RoundTwenty) Assert.All(battle.TeamA, hero => Assert.False(hero.isDead));
        if (ending == Ending.TeamKilled) Assert.True(mode.turnIndex < GuildBossData.MAX_TURN_GUILD_BOSS - 1);
    }

    [Fact]
    public void OneHitPastTwoMilestonesRaisesTheRageToTheHigherAtOnceWithThatRowsBonusAloneAndTheRageNeverFalls()
    {
        using var battle = GuildBossTuningTests.GuildBossBattle(Quality.RARE, 50, GuildBossTuningTests.bossDays[0]);
        var boss = ((ModeGuildBoss)battle.Mode).boss!;
        float attack = boss.bossData.attack;
        Assert.Equal((0, attack), (boss.curRages, boss.stats.attackTB));
        // One blow just past row 2 also passes row 1. The rage must go straight to 2, with the
        // base attack raised by row 2's bonus alone and not by both rows in turn.
        boss.TakeDamage(HeroesTBPlay.Blow(battle.TeamA[0], boss, Table.bossPowerData[2].takenDamage + 1));
        Assert.Equal(2, boss.curRages);
        Assert.Equal(attack * (1 + Table.bossPowerData[2].atkBonus), boss.stats.attackTB, 3);
        // Row 0 is the state without rage, so the highest rage is the row count less one.
        battle.Game.Expect($"2/{Table.bossPowerData.Count - 1}");
        battle.Game.Expect($"{Math.Round(boss.totalDamageTaken, MidpointRounding.ToEven):n0}/{Table.bossPowerData[3].takenDamage:n0}");
        boss.ReloadStats();
        // A one-point blow after the stats are rebuilt must not work the rage out again as a lower
        // one.
        boss.TakeDamage(HeroesTBPlay.Blow(battle.TeamA[0], boss, 1));
        Assert.Equal(2, boss.curRages);
    }

    [Fact]
    public void TheUltimateStrikesEachLivingHeroOnceWhenFewerStandThanItsTargetsAndNobodyElse()
    {
        using var battle = GuildBossTuningTests.GuildBossBattle(Quality.MYTHIC, 160, GuildBossTuningTests.bossDays[0], heroes: 3);
        var boss = ((ModeGuildBoss)battle.Mode).boss!;
        battle.TeamA[2].Kill();
        // Guards the setup: with two heroes alive, the skill must want more than two targets or
        // the test would prove nothing.
        Assert.True(boss.skillData!.targets > 2);
        var struck = new List<BaseUnitTB>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == boss && hit.attackType == AttackTypeTB.ACTIVE_SKILL) struck.Add(hit.victim!);
        });
        battle.GiveFirstUltimate(boss);
        battle.WaitForUltimate(boss);
        battle.Game.WaitUntil(() => !boss.isActing, 5);
        // Sorted by battle id because the order of the hits does not matter. A hero struck twice
        // or a hit on the dead one would still make the lists differ.
        Assert.Equal(battle.TeamA.Take(2).OrderBy(hero => hero.battleId), struck.OrderBy(hero => hero.battleId));

        // Its hit effects are put away once it is done, and the next ultimate shows the same ones again.
        for (int release = 0; release < 2; release++)
        {
            if (release > 0)
            {
                battle.GiveFirstUltimate(boss);
                battle.WaitForUltimate(boss);
                battle.Game.WaitUntil(() => !boss.isActing, 5);
            }

            // Still two effects after the second ultimate, one for each living hero, so the pool
            // is reused and does not grow.
            Assert.Equal(2, boss.poolImpacts.Count);
            Assert.All(boss.poolImpacts, impact => Assert.False(impact.Node.Active));
        }
    }

    [Theory]
    [InlineData(FactionType.FIRE, "BURN")]
    [InlineData(FactionType.NATURE, "POISON")]
    [InlineData(FactionType.THUNDER, "PARALYZE")]
    [InlineData(FactionType.WATER, "FREEZE")]
    [InlineData(FactionType.LIGHT, "STUN")]
    [InlineData(FactionType.DARK, "SILENT")]
    public void EachDaysBossIsOfItsFactionAndItsUltimateCarriesThatFactionsOneStatusAndHit(FactionType faction, string status)
    {
        // The boss days and the impact effects are both indexed by the faction's number less one,
        // so their order must follow FactionType.
        using var battle = GuildBossTuningTests.GuildBossBattle(Quality.RARE, 50, GuildBossTuningTests.bossDays[(int)faction - 1]);
        var boss = ((ModeGuildBoss)battle.Mode).boss!;
        var skill = boss.skillData!;
        // Joins both kinds of status into one list, taking null as none, so the check below allows
        // exactly one status in total and requires the boss as its source.
        var statuses = (skill.GetDamageOverTimeDataTB(0, boss) ?? []).Select(dot => (dot.attacker, $"{dot.dotType}"))
            .Concat((skill.GetCrowdControlDataTB(0, boss) ?? []).Select(cc => (cc.attacker, $"{cc.type}")));
        Assert.Equal((faction, faction), (boss.factionType, boss.bossData.factionType));
        Assert.Equal([(boss, status)], statuses);
        Assert.Null(skill.GetDebuffDataTB(0, boss));
        Assert.Same(boss.fxImpactPrefabs[(int)faction - 1], boss.prefabImpact);
    }

    [Fact]
    public void AHeroInAnOutfitWithoutAFigureFightsInItsOwnAndABadSlotIsLeftOut()
    {
        var team = BattleDriverTB.Team(true, Quality.RARE, 50, HeroID.RAIDEN, HeroID.SOSUKE);
        team.slots[0].heroData!.outfitId = 9;
        team.slots.Add(new SlotDataTB(9, new BattleHeroData((int)HeroID.LAPIS, 0, (int)Quality.RARE, 50)));
        var game = GameDriver.Bare(new DriverOptions { Now = GuildBossTuningTests.bossDays[0] });
        // Announced before the battle is built, since building it is what logs the bad slot.
        game.Log.ExpectError("Invalid slot index=9");
        using var battle = new BattleDriverTB(game, team, new TeamDataTB(), mode: GameMode.GUILD_BOSS);
        Assert.Equal([HeroID.RAIDEN, HeroID.SOSUKE], battle.TeamA.Select(unit => unit.battleData.id));
        Assert.All(battle.TeamA, unit => Assert.Equal(1, unit.hpPercent));
    }
}
