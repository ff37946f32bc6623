using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Chad's rocket waves on the back line and his payback on whoever hurts him; Lily's ice balls, her team heal and her hush.</summary>
public sealed class ChadLilyTests
{
    private static int[] Slots(IEnumerable<BaseUnitTB>? units) => [.. units!.Select(unit => unit.slotIndex).Order()];

    [Fact]
    public void EverySkillSaysWhatItDoes()
    {
        AssertDescribed(HeroID.CHAD);
        AssertDescribed(HeroID.LILY);
    }

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    [Theory]
    [InlineData("", new[] { 2, 3, 4 })]
    [InlineData("3", new[] { 2, 4 })]
    [InlineData("2,3,4", new[] { 0, 1 })]
    [InlineData("0,2,3,4", new[] { 1 })]
    public void ChadAimsAtTheWholeBackLineAndAtEveryoneOnceItHasFallen(string dead, int[] expected)
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.CHAD),
            Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE));
        foreach (string slot in dead.Split(',', StringSplitOptions.RemoveEmptyEntries)) battle.TeamB[int.Parse(slot)].Kill();
        Assert.Equal(expected, Slots(battle.TeamA[0].GetActiveSkillTargets()));
    }

    /// <summary>One blow a target when the last rocket of its three waves lands; without a launch point his fire point serves.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void EachTargetTakesOneBlowAfterAllItsRocketsAndTheTurnEndsOnce(int points)
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.CHAD),
            Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN));
        var chad = (HeroChadTB)battle.TeamA[0];
        Assert.Equal(2, chad.rocketPoints.Length);
        if (points == 0) chad.rocketPoints = [];
        chad.Skill<SK_ChadTB_Active>().rateParalyze[0] = 1;
        var blowTimes = new List<double>();
        var probe = new UltimateProbe(battle, chad);
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == chad && hit.attackType == AttackTypeTB.ACTIVE_SKILL) blowTimes.Add(Time.Now - probe.ReleasedAt!.Value);
        });
        probe.Play();

        // Not before the third wave has left.
        Assert.All(blowTimes, seconds => Assert.True(seconds >= 2 * HeroChadTB.SECONDS_BETWEEN_WAVES, $"a blow after {seconds} s"));
        Assert.Equal([2, 3], Slots(probe.Hits.Select(hit => hit.victim!)));
        Assert.Equal([false, false, true, true], battle.TeamB.Select(foe => foe.ccController.isParalyze));
        Assert.Equal(1, chad.turnsEnded);
        Assert.Equal(0, chad.remainingEnemyTakeRocket);
    }
}
