/*
 * Plays short turn-based battles for the heroes VE_ZEZEDEV, JUSTER and ISHII and checks whom their
 * ultimates hit, when the damage lands and what their passives add. The timing tests build a
 * battle with Fight, attach listeners, hand one unit the first ultimate and run the clock until a
 * turn has ended. The passive tests mostly leave the clock alone and call TakeDamage or OnEndRound
 * themselves, then count buff or debuff stacks. Listeners have to be attached before the game
 * advances, because they record only what happens from then on.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Ysmay, Juster and Ishii in real battles: their ultimates' targets and timing, and their passives.</summary>
public sealed class DrStrangeJusterIshiiTests
{
    /// <summary>Every hit that got through, with the game time it landed at.</summary>
    private static List<(ProcessedAttackDataTB hit, float at)> Hits(BattleDriverTB battle)
    {
        // The returned list stays live: the listener goes on appending while the battle runs, so a
        // test takes it before play and reads it afterwards, in the order the hits landed.
        var hits = new List<(ProcessedAttackDataTB, float)>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit => hits.Add((hit, Time.Now)));
        return hits;
    }

    /// <summary>
    /// The condition is a running count, not an event, so this returns at once if a turn has
    /// already ended. It therefore serves only for the first turn of a battle.
    /// </summary>
    private static void WaitForFirstTurn(BattleDriverTB battle) => battle.Game.WaitUntil(() => battle.Mode.turnsEnded >= 1, 10);

    /// <summary>
    /// The multiplier table below has four entries and the stun table three. Index 3 still finds
    /// its multiplier of 1.1 but no stun chance, while index 4 lies past both tables and falls back
    /// to 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2.0f, 0.6f)]
    [InlineData(1, 1.7f, 0.45f)]
    [InlineData(2, 1.4f, 0.3f)]
    [InlineData(3, 1.1f, 0f)]
    [InlineData(4, 1f, 0f)]
    public void YsmaysVolleyWeakensAlongItsTargetsAndPastItsTablesHitsOnceOverWithoutAStun(int index, float multiply, float stun)
    {
        // The tables are set here rather than read from game data, so rebalancing the hero does
        // not disturb these expectations.
        var skill = new SK_DrStrangeActiveTB
        {
            targets = 5,
            damageMultiplyByIndex = [2.0f, 1.7f, 1.4f, 1.1f],
            rateStunByIndex = [0.6f, 0.45f, 0.3f],
            durationStun = 1,
        };
        Assert.Equal(multiply, skill.DamageMultiplyAt(index), 4);
        // With a first argument of 1 there is exactly one entry, even where its chance is 0; with
        // 0, as on the next line, there is none. The unit is passed as null, so the data has to be
        // built without reading it.
        Assert.Equal(stun, Assert.Single(skill.GetStunData(1, null!, index)).chance, 4);
        Assert.Empty(skill.GetStunData(0, null!, index));
    }

    [Fact]
    public void YsmaysVolleyHitsEachOfFourLikeEnemiesInProportionToItsPlaceAndNeverCrits()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.VE_ZEZEDEV], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE);
        var ysmay = battle.TeamA[0];
        var hits = Hits(battle);
        battle.GiveFirstUltimate(ysmay);
        WaitForFirstTurn(battle);

        var volley = hits.Select(entry => entry.hit).Where(hit => hit.attacker == ysmay).ToList();
        Assert.All(volley, hit => Assert.Equal(AttackTypeTB.ACTIVE_SKILL, hit.attackType));
        // Compared as sets, so every enemy must be hit but the order of the hits does not matter.
        Assert.Equal(battle.TeamB.ToHashSet(), volley.Select(hit => hit.victim!).ToHashSet());
        Assert.DoesNotContain(volley, hit => hit.isCrit);
        var skill = ysmay.heroData!.turnBasedSkills.OfType<SK_DrStrangeActiveTB>().Single();
        float[] expected = [.. Enumerable.Range(0, 4).Select(skill.DamageMultiplyAt)];
        Assert.DoesNotContain(volley, hit => hit.isBlocked);
        // The foes are alike, so dividing by the largest hit cancels everything but the place
        // multiplier. Sorting downwards matches hits to places because the multipliers fall along
        // the line: with 2.0 and 1.7, the second ratio would be 0.85.
        float[] dealt = [.. volley.Select(hit => hit.damage).OrderDescending()];
        for (int i = 1; i < 4; i++) Assert.Equal(expected[i] / expected[0], dealt[i] / dealt[0], 3);
    }

    /// <summary>
    /// The passive needs both conditions: rare quality and a caster on her own side. The second row
    /// breaks one and the third row the other.
    /// </summary>
    [Theory]
    [InlineData(Quality.RARE, true, 1)]
    [InlineData(Quality.RARE, false, 0)]
    [InlineData(Quality.UNCOMMON, true, 0)]
    public void AnAlliesUltimateMakesYsmayStrikeOneEnemyBeforeItLands(Quality quality, bool isAllyCasting, int strikes)
    {
        using var battle = Fight(quality, [HeroID.VE_ZEZEDEV, HeroID.SOSUKE], HeroID.SOSUKE, HeroID.RAIDEN);
        var ysmay = battle.TeamA[0];
        var caster = isAllyCasting ? battle.TeamA[1] : battle.TeamB[0];
        var hits = Hits(battle);
        battle.GiveFirstUltimate(caster);
        WaitForFirstTurn(battle);

        var passive = hits.Select(entry => entry.hit).Where(hit => hit.attackType == AttackTypeTB.PASSIVE_SKILL).ToList();
        Assert.Equal(strikes, passive.Count);
        Assert.All(passive, hit => Assert.Same(ysmay, hit.attacker));
        Assert.All(passive, hit => Assert.False(hit.victim!.isTeamA));
        // Hits are listed as they land, so a passive hit in first place shows that her strike came
        // before the ultimate's damage.
        if (strikes > 0) Assert.Equal(AttackTypeTB.PASSIVE_SKILL, hits[0].hit.attackType);
        // Without this, the rows expecting no strike would also pass if the ultimate had never
        // been cast.
        Assert.Contains(hits, entry => entry.hit.attacker == caster && entry.hit.attackType == AttackTypeTB.ACTIVE_SKILL);
    }

    [Theory]
    [InlineData(Quality.LEGENDARY, 1)]
    [InlineData(Quality.ELITE, 0)]
    public void YsmayHardensOnceAFightWhenHerHealthFirstFallsToSeventyPercent(Quality quality, int stacks)
    {
        using var battle = Fight(quality, [HeroID.VE_ZEZEDEV], HeroID.SOSUKE);
        var (ysmay, foe) = (battle.TeamA[0], battle.TeamB[0]);
        int Hardened() => ysmay.buffController.GetStacks(StatsModifierType.DAMAGE_REDUCTION_TB);
        float max = ysmay.stats.maxHpTB;

        ysmay.hp = 0.8f * max;
        // Goes from 0.8 to 0.75 of her maximum, still above the threshold; the next blow takes her
        // to 0.6 and crosses it.
        ysmay.TakeDamage(Blow(foe, ysmay, 0.05f * max));
        Assert.Equal(0, Hardened());
        ysmay.TakeDamage(Blow(foe, ysmay, 0.15f * max));
        Assert.Equal(stacks, Hardened());

        // Clearing the buffs makes any new stack visible. Her health then falls from 0.9 to 0.5, a
        // second crossing of the threshold, and must add nothing.
        ysmay.buffController.Reset();
        ysmay.hp = 0.9f * max;
        ysmay.TakeDamage(Blow(foe, ysmay, 0.4f * max));
        Assert.Equal(0, Hardened());

        // Activating her again rearms the passive, so the fall from 0.8 to 0.6 counts as a first
        // crossing once more.
        ysmay.Active(ysmay.Position);
        ysmay.hp = 0.8f * max;
        ysmay.TakeDamage(Blow(foe, ysmay, 0.2f * max));
        Assert.Equal(stacks, Hardened());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void JustersPlaneCrossesFromHisOwnEdgeOverTheEnemyTeamsMiddle(bool isTeamA)
    {
        using var battle = Fight(Quality.UNCOMMON, [isTeamA ? HeroID.JUSTER : HeroID.SOSUKE], isTeamA ? HeroID.SOSUKE : HeroID.JUSTER);
        var juster = (HeroJusterTB)(isTeamA ? battle.TeamA : battle.TeamB)[0];
        var map = battle.Mode.map;
        // Team A flies towards larger X and team B towards smaller X. Multiplying each difference
        // by this sign lets the same inequalities check both directions.
        float way = isTeamA ? 1 : -1;

        Assert.Equal((isTeamA ? map.centerPointTeamB : map.centerPointTeamA).Position, juster.planeAttackPoint);
        Assert.True(way * (juster.planeAttackPoint.X - juster.planeStartPoint.X) > 0);
        Assert.True(way * (juster.planeEndPoint.X - juster.planeAttackPoint.X) > 0);
        // The absolute value covers both sides: the plane must start beyond the camera's edge,
        // whether left or right.
        Assert.True(MathF.Abs(juster.planeStartPoint.X) > CameraController.right.X);
        Assert.Equal(map.centerPointTeamA.Position.Y, juster.planeStartPoint.Y, 4);
        // The sign of the X scale mirrors the plane so that it faces its direction of flight.
        Assert.Equal(way, juster.objPlane!.LocalScale.X);
        Assert.False(juster.objPlane.ActiveInHierarchy);
    }

    [Fact]
    public void JustersRocketsFallOnTheEnemiesAliveWhenThePlaneArrivesAndHisTurnEndsASecondAfterTheRelease()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.JUSTER], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN);
        var juster = (HeroJusterTB)battle.TeamA[0];
        var hits = Hits(battle);
        // NaN stands for "not released yet". It equals nothing, not even itself, so the wait below
        // has to test it with IsNaN.
        float released = float.NaN;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => released = Time.Now);
        battle.GiveFirstUltimate(juster);
        var late = battle.TeamB[3];
        battle.Game.WaitUntil(() => !float.IsNaN(released), 5);
        Assert.True(juster.objPlane!.ActiveInHierarchy);
        // Killed after the release but before the rockets land. That only the other three are hit
        // shows the victims are settled on the plane's arrival, not when the ultimate is released.
        late.hp = 0;
        WaitForFirstTurn(battle);
        float ended = Time.Now;

        var rockets = hits.Where(entry => entry.hit.attacker == juster).ToList();
        Assert.Equal(3, rockets.Count);
        Assert.DoesNotContain(rockets, entry => entry.hit.victim == late);
        Assert.All(rockets, entry => Assert.InRange(entry.at - released, 0.95f, 1.05f));
        Assert.InRange(ended - released, 0.95f, 1.1f);
        // The plane may still be leaving when the turn ends, so it gets another half second before
        // it must be hidden.
        battle.Wait(0.5);
        Assert.False(juster.objPlane.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Quality.UNCOMMON, null)]
    [InlineData(Quality.RARE, CrowdControlType.PARALYZE)]
    public void FromRareOnJustersNormalShotsMayParalyse(Quality quality, CrowdControlType? carried)
    {
        using var battle = Fight(quality, [HeroID.JUSTER], HeroID.SOSUKE);
        var record = battle.TeamA[0].GetNormalAttackData();
        // A missing list and an empty one both come out as null here, while SingleOrDefault would
        // throw if a shot carried more than one effect.
        Assert.Equal(carried, record.listCrowdControlData?.SingleOrDefault()?.type);
        Assert.Equal(AttackCritType.Critable, record.critType);
    }

    [Fact]
    public void IshiisHeldTargetsAllTakeTheirHitsTogetherWhenHisAnimationEndsAndTheDeadTakeNothing()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.ISHII], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        var ishii = (HeroIshiiTB)battle.TeamA[0];
        var hits = Hits(battle);
        float released = float.NaN;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => released = Time.Now);
        battle.GiveFirstUltimate(ishii);
        battle.Game.WaitUntil(() => !float.IsNaN(released), 5);
        // A moment after the release the held targets can be read, well before the blows land.
        battle.Wait(0.05);
        Assert.Equal(3, ishii.ultimateTargets.Count);
        var fallen = ishii.ultimateTargets[0];
        // Dies while already held as a target, so the blow has to check again who is alive when it
        // finally lands.
        fallen.hp = 0;
        WaitForFirstTurn(battle);

        var blows = hits.Where(entry => entry.hit.attacker == ishii).ToList();
        Assert.Equal(2, blows.Count);
        Assert.DoesNotContain(blows, entry => entry.hit.victim == fallen);
        // Compares exact times, so the two blows must land on the same reading of the game clock,
        // not merely close together.
        Assert.Single(blows.Select(entry => entry.at).Distinct());
        var skill = ishii.skeletonAnimation!.Model.Clips[ishii.skeletonAnimation.ClipName(ishii.animSkill)];
        // The release happens at the skill event inside the clip, so the wait is what remains of
        // the clip after it. A clip of 1.5 with its event at 0.9 would hold the blows for 0.6.
        float held = skill.Length - skill.TimeOf(ishii.eventSkill);
        Assert.InRange(blows[0].at - released, held - 0.05f, held + 0.05f);
        Assert.All(blows, entry => Assert.Equal(1, entry.hit.victim!.debuffController.GetStacks(StatsModifierType.CRIT_RATE_TB)));
    }

    [Theory]
    [InlineData(Quality.RARE, true, 1)]
    [InlineData(Quality.UNCOMMON, true, 0)]
    [InlineData(Quality.RARE, false, 0)]
    public void WhoeverLivesThroughIshiisHitsIsSlowedOnceOver(Quality quality, bool isIshiisHit, int stacks)
    {
        using var battle = Fight(quality, [HeroID.ISHII, HeroID.SOSUKE], HeroID.RAIDEN);
        var attacker = battle.TeamA[isIshiisHit ? 0 : 1];
        var victim = battle.TeamB[0];
        // Three blows of 1 leave the victim alive, and a count of one afterwards shows that
        // repeated hits do not pile up the slow.
        for (int i = 0; i < 3; i++) victim.TakeDamage(Blow(attacker, victim, 1));
        Assert.Equal(stacks, victim.debuffController.GetStacks(StatsModifierType.SPEED_PERCENT_TB));
    }

    [Theory]
    [InlineData(Quality.ELITE, new[] { 1, 2, 2, 2 })]
    [InlineData(Quality.RARE, new[] { 0, 0, 0, 0 })]
    public void IshiiSpeedsUpAtEachRoundsEndWithAtMostTwoEntriesAlive(Quality quality, int[] stacksAfterEachRound)
    {
        using var battle = Fight(quality, [HeroID.ISHII], HeroID.SOSUKE);
        var ishii = battle.TeamA[0];
        var stacks = new List<int>();
        foreach (int _ in stacksAfterEachRound)
        {
            // Called directly, so no turns are played between rounds. At elite the count goes 1, 2
            // and then stays at 2.
            ishii.OnEndRound();
            stacks.Add(ishii.buffController.GetStacks(StatsModifierType.SPEED_PERCENT_TB));
        }

        Assert.Equal(stacksAfterEachRound, stacks);
    }

    [Theory]
    [InlineData(HeroID.VE_ZEZEDEV, 4)]
    [InlineData(HeroID.JUSTER, 3)]
    [InlineData(HeroID.ISHII, 3)]
    public void EachSkillTextIsFilledAtItsLevelAndEmptyWhileItIsOff(HeroID hero, int skills)
    {
        using var battle = Fight(Quality.UNCOMMON, [hero], HeroID.SOSUKE);
        var list = battle.TeamA[0].heroData!.turnBasedSkills;
        // The battle is at uncommon quality, yet passives that need a higher one are still listed:
        // quality decides whether a skill is on, not whether it is present.
        Assert.Equal(skills, list.Length);
        Assert.True(list[0].isActiveSkill);
        Assert.All(list.Skip(1), skill => Assert.False(skill.isActiveSkill));
        Assert.All(list, skill =>
        {
            string text = skill.GetDescription(1);
            Assert.NotEmpty(text);
            // A brace left in the text would mean a placeholder that was never given its value.
            Assert.DoesNotContain("{", text);
            Assert.Equal("", skill.GetDescription(0));
        });
    }

    [Fact]
    public void ASparOfYsmayJusterAndIshiiPlaysToItsEndWithEachOfThemReleasingAnUltimate()
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.LEGENDARY, HeroID.VE_ZEZEDEV, HeroID.JUSTER, HeroID.ISHII),
            Team(false, Quality.LEGENDARY, HeroID.ISHII, HeroID.JUSTER, HeroID.VE_ZEZEDEV));
        var casters = new HashSet<Type>();
        // Collects types rather than battle ids, so a hero counts as soon as the copy on either
        // side has released.
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id => casters.Add(battle.Mode.GetHeroByBattleId(id)!.GetType()));
        battle.PlayToEnd();

        Assert.True(battle.Mode.isEndGame);
        // A set has no order of its own, so the types are sorted by name to match the alphabetical
        // list.
        Assert.Equal([typeof(HeroDrStrangeTB), typeof(HeroIshiiTB), typeof(HeroJusterTB)], casters.OrderBy(type => type.Name));
    }
}
