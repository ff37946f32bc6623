using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// What Noir, Motley and Kenji share: texts that say what each skill does, and ultimates that go for the least health in points, not
/// in share, a tie to the earlier in the team.
/// </summary>
public sealed class NoirMotleyKenjiTargetTests
{
    [Theory]
    [InlineData(HeroID.NOIR)]
    [InlineData(HeroID.JOKER)]
    [InlineData(HeroID.KENJI)]
    public void EachSkillSaysWhatItDoesWithEveryNumberInPlace(HeroID hero) => AssertDescribed(hero);

    /// <param name="health">The enemies' hit points, slot by slot; slots 2 and 3 are the back line.</param>
    /// <param name="expected">The slots struck, in the order the rule gives them.</param>
    [Theory]
    [InlineData(HeroID.NOIR, new[] { 900f, 300f, 500f, 400f }, new[] { 1 })]
    [InlineData(HeroID.NOIR, new[] { 900f, 900f, 200f, 200f }, new[] { 2 })]
    [InlineData(HeroID.KENJI, new[] { 250f, 900f, 700f, 600f }, new[] { 0 })]
    [InlineData(HeroID.KENJI, new[] { 800f, 0f, 400f, 400f }, new[] { 2 })]
    [InlineData(HeroID.JOKER, new[] { 900f, 300f, 500f, 400f }, new[] { 1, 3, 2 })]
    [InlineData(HeroID.JOKER, new[] { 100f, 100f, 0f, 100f }, new[] { 0, 1, 3 })]
    [InlineData(HeroID.JOKER, new[] { 0f, 0f, 0f, 50f }, new[] { 3 })]
    public void TheUltimateGoesForTheLeastHealth(HeroID hero, float[] health, int[] expected)
    {
        using var battle = Fight(Quality.LEGENDARY, [hero], HeroID.RAIDEN, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA);
        // The Raiden in front has the most health in all: by share of it, he would be the weakest.
        foreach (var (foe, hp) in battle.TeamB.Zip(health)) foe.hp = hp;
        Assert.Equal(expected, battle.TeamA[0].GetActiveSkillTargets()!.Select(unit => unit.slotIndex));
    }
}
