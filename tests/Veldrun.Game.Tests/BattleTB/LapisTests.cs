using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Lapis: shields for the weakest of her team and for allies who cast, and a strike on every enemy when a shield of hers breaks.</summary>
public sealed class LapisTests
{
    private static float ShieldOn(BaseUnitTB unit) => unit.effectOverTimeController.GetValue(EffectOverTimeType.SHIELD_ABSORB_DAMAGE);

    [Theory]
    [InlineData(true, 0.2, 1)]
    [InlineData(false, null, 1)]
    public void HerBlowsLandAFifthOfASecondAfterTheReleaseAndTheTurnEndsASecondAfterIt(bool enemiesAlive, double? firstHit, double end) =>
        AssertUltimateTimes(HeroID.LAPIS, enemiesAlive, firstHit, end);

    [Fact]
    public void EverySkillSaysWhatItDoes() => AssertDescribed(HeroID.LAPIS);

    /// <summary>The weakest of her living team by hit points, herself included, each a shield sized by her own maximum health.</summary>
    [Theory]
    [InlineData(2, new[] { 300f, 100, 200 }, new[] { 1, 2 })]
    [InlineData(5, new[] { 300f, 100, 200 }, new[] { 0, 1, 2 })]
    [InlineData(1, new[] { 50f, 100, 200 }, new[] { 0 })]
    public void HerUltimateShieldsTheWeakestOfHerTeamByHerOwnHealth(int allies, float[] hps, int[] shielded)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.LAPIS, HeroID.RAIDEN, HeroID.SOSUKE], HeroID.SOSUKE);
        var lapis = battle.TeamA[0];
        var ward = lapis.Skill<SK_LapisTB_Active>();
        ward.numberAllyBuffShield = allies;
        foreach (var (unit, hp) in battle.TeamA.Zip(hps)) unit.hp = hp;
        float size = lapis.stats.maxHpTB * ward.valueShieldByMaxHp;
        battle.PlayUltimate(lapis);
        Assert.Equal([.. Enumerable.Range(0, 3).Select(slot => shielded.Contains(slot) ? size : 0)], battle.TeamA.Select(ShieldOn));
    }

    /// <summary>An ally's ultimate earns a shield at the end of that frame; an enemy's, or her own, none.</summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 0, false)]
    public void AnAllyWhoCastsAnUltimateGetsHerShieldAtTheEndOfTheFrame(bool isTeamA, int slot, bool shielded)
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.LAPIS, HeroID.SOSUKE),
            Team(false, Quality.ELITE, HeroID.SOSUKE));
        var lapis = battle.TeamA[0];
        var caster = (isTeamA ? battle.TeamA : battle.TeamB)[slot];
        battle.Mode.PostEvent(EventID.HeroUseUltimateTB, caster.battleId);
        Assert.Equal(0, ShieldOn(caster));
        battle.Game.Tick();
        float size = lapis.stats.maxHpTB * lapis.Skill<SK_LapisTB_Passive_2>().valueShieldByMaxHp[0];
        Assert.Equal(shielded ? size : 0, ShieldOn(caster), 1);
    }

    /// <summary>A shield on her side used up by damage, whoever gave it, strikes every living enemy; one that runs out, or an enemy's, nothing.</summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AShieldBrokenOnHerSideStrikesEveryLivingEnemy(bool onHerSide, bool broken, bool strikes)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.LAPIS, HeroID.SOSUKE], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        var (lapis, ally) = (battle.TeamA[0], battle.TeamA[1]);
        var (carrier, fallen) = (onHerSide ? ally : battle.TeamB[0], battle.TeamB[2]);
        fallen.Kill();
        carrier.TakeEffectOverTime([new EffectOverTimeDataTB(ally, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 1, 10)]);
        var hits = new List<ProcessedAttackDataTB>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hits.Add);
        if (broken) carrier.TakeDamage(Blow(onHerSide ? battle.TeamB[0] : ally, carrier, 30));
        else carrier.effectOverTimeController.ReduceDurationByTurn();

        var struck = hits.Where(hit => hit.attacker == lapis).ToList();
        BaseUnitTB[] living = [battle.TeamB[0], battle.TeamB[1]];
        Assert.Equal(strikes ? living : [], struck.Select(hit => hit.victim!));
        Assert.All(struck, hit => Assert.Equal((AttackTypeTB.PASSIVE_SKILL, false), (hit.attackType, hit.isCrit)));
    }
}
