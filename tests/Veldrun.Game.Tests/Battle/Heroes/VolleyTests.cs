/*
 * Checks the angles and damage shares of multi-shot attacks, first on Fan alone and then in
 * battles with one hero. Battle tests place dummies where particular shots should or should not
 * reach, record hits or total damage, and divide by the hero's stats so that the expected numbers
 * are plain multipliers. Start clears the hero's target except for JOKER, so the other heroes'
 * tests deal their blows through explicit casts and attacks.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>The heroes whose shots come in fans and bursts: Motley, Kenji, Brun, Natisha, Nidia and Rubeus.</summary>
public sealed class VolleyTests
{
    /// <summary>
    /// Turns are in degrees, 5 apart. A centred fan starts at -(count - 1) / 2 * 5, so four shots
    /// start at -7.5 and no shot flies along the aim. Uncentred, two shots turn -5 and 0, which
    /// keeps one on the aim.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0f })]
    [InlineData(2, false, new[] { -5f, 0 })]
    [InlineData(2, true, new[] { -2.5f, 2.5f })]
    [InlineData(3, true, new[] { -5f, 0, 5 })]
    [InlineData(4, true, new[] { -7.5f, -2.5f, 2.5f, 7.5f })]
    public void AFanLiesAboutItsAim(int count, bool isCentred, float[] turns)
    {
        List<float> fan = [];
        foreach (float turn in new Fan(count, 5) { Centred = isCentred }) fan.Add(turn);

        Assert.Equal(turns, fan);
    }

    /// <summary>
    /// Shares fall more slowly than the count grows, so the whole volley gains: two shots make 1.1,
    /// three 1.2 and five 1.75 of a single one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.55f)]
    [InlineData(3, 0.4f)]
    [InlineData(5, 0.35f)]
    public void EachShotOfAVolleyIsWorthAShare(int count, float share) => Assert.Equal(share, Fan.ShareOfEach(count));

    /// <summary>The side cards are worth 35% and are not normal attacks; a wild throw's cards burst into cards worth 40%.</summary>
    [Theory]
    [InlineData(41, new[] { "NORMAL_ATTACK 1", "UNKNOWN 0.35" })]
    [InlineData(81, new[] { "NORMAL_ATTACK 1", "NORMAL_ATTACK 1.5", "NORMAL_ATTACK 0.6", "UNKNOWN 0.35" })]
    public void MotleysCardsAreWorthWhatTheirPlaceInTheThrowSays(int level, string[] kinds)
    {
        using var battle = Start(HeroID.JOKER, level);
        // Fifteen dummies spread from X -2.8 to 2.8 in three staggered rows, so that side cards
        // and bursts find something to hit.
        for (int i = 0; i < 15; i++) battle.Dummy(i * 0.4f - 2.8f, 1 + i % 3 * 0.5f);
        var hits = battle.RecordHits();
        battle.Wait(8);

        // Critical hits are left out because their raised damage would blur the multipliers. The
        // 0.6 at level 81 is a burst card: 40% of the wild card's 1.5.
        var seen = hits.Where(hit => !hit.isCrit)
            .Select(hit => $"{hit.type} {MathF.Round(hit.damage / battle.Hero.stats.attack, 2)}").ToHashSet();
        Assert.All(kinds, kind => Assert.Contains(kind, seen));
    }

    /// <summary>
    /// Still raised at 7.5 s and gone at 9.5 s: with a life of five seconds, this puts the last
    /// card between 2.5 and 4.5 s after the cast.
    /// </summary>
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(1, true)]
    [InlineData(7.5, true)]
    [InlineData(9.5, false)]
    public void EachRainCardRenewsMotleysCritDamageUntilFiveSecondsAfterTheLast(double seconds, bool isRaised)
    {
        using var battle = Start(HeroID.JOKER, 1);
        float critDamage = battle.Hero.stats.critDamage;
        battle.Cast(battle.Hero);
        battle.Wait(seconds);

        Assert.Equal(critDamage + (isRaised ? 0.5f : 0), battle.Hero.stats.critDamage, 3);
    }

    /// <summary>With one hit between big hits, the third counted hit is the first big one, and every second after it.</summary>
    [Fact]
    public void KenjisBigHitComesOnTheRhythmOfItsCount()
    {
        using var battle = Start(HeroID.KENJI, 41);
        var kenji = battle.Hero;
        ((SK_Kenji_Passive_1)kenji.unitData!.skills[1]).intervalHit = [1];
        BaseEnemy victim = battle.Dummy(0, 2), neighbour = battle.Dummy(0.8f, 2);
        var hits = battle.RecordHits();
        for (int i = 0; i < 5; i++) victim.TakeAttack(kenji.GetNormalAttackData());

        // Every blow must splash the neighbour, so five flags are expected; a splash above 0.6 of
        // the attack marks a big hit.
        var splashes = hits.Where(hit => hit.victim == neighbour).Select(hit => hit.damage / kenji.stats.attack > 0.6f);
        Assert.Equal([false, false, true, false, true], splashes);
        Assert.DoesNotContain(hits, hit => hit.victim == victim && hit.type == DamageType.SPLASH);
    }

    [Theory]
    [InlineData(DamageType.NORMAL_ATTACK, true)]
    [InlineData(DamageType.ACTIVE_SKILL, false)]
    [InlineData(DamageType.SPLASH, false)]
    public void OnlyThoseThatBrunFellsWithHerShotsBurst(DamageType type, bool bursts)
    {
        using var battle = Start(HeroID.BRUN, 181);
        var brun = battle.Hero;
        BaseEnemy victim = battle.Dummy(0, 2), neighbour = battle.Dummy(1, 2);
        victim.hp = 1;
        victim.TakeAttack(new AttackData(brun, type, damageMultiply: 10));

        // Proves the kill first, so that zero damage to the neighbour means no burst rather than a
        // victim that survived.
        Assert.True(victim.isDead);
        Assert.Equal(bursts ? 1.2f : 0, battle.DamageTo(neighbour) / brun.stats.DamagePerSecond, 3);
    }

    [Fact]
    public void NidiasThreeBoltsLeaveTenDegreesApartAndPierce()
    {
        using var battle = Start(HeroID.NIDIA, 1);
        var nidia = battle.Hero;
        var from = nidia.firePoints[0].Position;
        // At distance 6, ten degrees is about 1 unit sideways, so each dummy needs its own bolt.
        // The one behind shares the middle line at distance 8 and is reached by piercing.
        BaseEnemy[] lines = [.. new[] { -10f, 0, 10 }.Select(turn => At(battle, from, turn, 6))];
        var behind = At(battle, from, 0, 8);
        var hits = battle.RecordHits();
        battle.Cast(nidia, from.X, from.Y + 5);
        battle.Wait(1.5);

        Assert.All([.. lines, behind], enemy => Assert.Contains(hits, hit => hit.victim == enemy && hit.type == DamageType.ACTIVE_SKILL));
    }

    /// <summary>
    /// The dummy is placed 0.5 below the point on the line, so the shot crosses it above its own
    /// position.
    /// </summary>
    private static BaseEnemy At(BattleDriver battle, Vector3 from, float turn, float distance)
    {
        var point = from + Angles.Direction(turn) * distance;
        return battle.Dummy(point.X, point.Y - 0.5f);
    }

    private static BattleDriver Start(HeroID id, int level)
    {
        var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
        // Motley keeps his target because the card test waits for the throws he makes unprompted.
        if (id != HeroID.JOKER) battle.Hero.ClearTarget();
        return battle;
    }
}
