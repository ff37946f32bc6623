/*
 * Checks how Kenji gains, keeps and spends his souls, and which kills heal him. Each test takes
 * its battle from one shared setup, with Kenji in the first slot of TeamA, an ally beside him and
 * two foes opposite. Souls and blows are mostly handed to the units directly, so no turn has to be
 * played; only the ultimate runs on the battle's clock, and it is examined first at its release
 * and again once he has stopped acting.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Kenji: ninja souls from blocks and normal attacks, their cap, the ultimate that spends them, and the heal of his kills.</summary>
public sealed class KenjiTests
{
    private static BattleDriverTB Battle(Quality quality = Quality.LEGENDARY) =>
        Fight(quality, [HeroID.KENJI, HeroID.SOSUKE], HeroID.RAIDEN, HeroID.SOSUKE);

    /// <summary>
    /// Adds souls one at a time as effects built by passive 3, so a test can start from a chosen
    /// count without playing attacks.
    /// </summary>
    private static void GiveSouls(HeroKenjiTB kenji, int count)
    {
        for (int i = 0; i < count; i++) kenji.TakeEffectOverTime(kenji.Skill<SK_KenjiTB_Passive_3>().GetEffectOverTimeDataTB(1, kenji));
    }

    private static ProcessedAttackDataTB Blocked(BaseUnitTB from, BaseUnitTB to) =>
        new(from, to, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 1, false, true);

    /// <summary>A blocked blow gives a soul from elite on; a blow that is not blocked gives none; a sixth soul takes the oldest's place.</summary>
    [Theory]
    [InlineData(Quality.RARE, 0, true, 0)]
    [InlineData(Quality.ELITE, 0, false, 0)]
    [InlineData(Quality.ELITE, 0, true, 1)]
    [InlineData(Quality.ELITE, 5, true, 5)]
    public void ABlockedBlowGivesASoulUpToFive(Quality quality, int held, bool isBlocked, int souls)
    {
        using var battle = Battle(quality);
        var kenji = (HeroKenjiTB)battle.TeamA[0];
        GiveSouls(kenji, held);
        // Only the blocked flag changes between rows, so nothing else about the blow can explain
        // the difference.
        var blow = Blocked(battle.TeamB[0], kenji) with { isBlocked = isBlocked };
        kenji.TakeDamage(blow);
        Assert.Equal(souls, kenji.NinjaSouls);
        if (held == 5)
        {
            // Five souls remain whether the sixth replaced one or was ignored, so the count cannot
            // tell. The last entry must still have the full duration that passive 2 gives, which
            // shows that the new soul was taken in.
            var entries = kenji.effectOverTimeController.GetData(EffectOverTimeType.RUZUDUVI_NINJA_SOUL)!;
            Assert.Equal(kenji.Skill<SK_KenjiTB_Passive_2>().durationNinjaSoul, entries[^1].roundsLeft);
        }
    }

    [Fact]
    public void SoulsFromABlockAndAnAttackRunOutAtTheirOwnRoundEnds()
    {
        using var battle = Battle();
        var kenji = (HeroKenjiTB)battle.TeamA[0];
        kenji.TakeDamage(Blocked(battle.TeamB[0], kenji));
        GiveSouls(kenji, 1);
        // Each step ages the effects once and then counts, in order. The result 2, 1, 1, 0 means
        // one soul ends at the second step and the other at the fourth, so each keeps its own
        // timer.
        int[] left = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            kenji.effectOverTimeController.ReduceDurationByTurn();
            return kenji.NinjaSouls;
        })];
        Assert.Equal([2, 1, 1, 0], left);
    }

    /// <summary>Each soul adds its share to the blow and to the bleed, counted before the hit; all of them go with it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheUltimateSpendsEverySoulOnTheWeakestEnemy(int souls)
    {
        using var battle = Battle(Quality.UNCOMMON);
        var kenji = (HeroKenjiTB)battle.TeamA[0];
        var skill = kenji.Skill<SK_KenjiTB_Active>();
        var weakest = battle.TeamB[1];
        // Both foes get large hit points, with slot 1 the lower, so the expected target is not
        // simply the first in the team.
        weakest.hp = 1e5f;
        battle.TeamB[0].hp = 2e5f;
        GiveSouls(kenji, souls);
        var probe = new UltimateProbe(battle, kenji).WaitForRelease();

        Assert.Equal(weakest.objSlot.opponentPosition, kenji.Position);
        Assert.Same(weakest, Assert.Single(probe.Hits).victim);
        var bleed = Assert.Single(weakest.damageOverTimeController.GetData(DamageOverTimeType.BLEED)!).data;
        // With no souls the bleed is the base value alone; with five it is the base plus five
        // shares. Had the souls been spent before they were counted, the second row would give
        // only the base.
        Assert.Equal(skill.damageBleed[0] + souls * skill.damageBleedIncreasePerNinjaSoul[0], bleed.damageMultiply, 1e-5f);
        Assert.Equal(AttackTypeTB.ACTIVE_SKILL, bleed.attackType);
        Assert.Equal(0, kenji.NinjaSouls);
        // He strikes from the place opposite his target, so his return to his own slot can only be
        // checked once he has stopped acting.
        battle.Game.WaitUntil(() => !kenji.isActing, 2);
        Assert.Equal(kenji.objSlot.Position, kenji.Position);
    }

    /// <summary>His own kill heals him, his bleed's too; an ally's does not.</summary>
    [Theory]
    [InlineData(true, AttackTypeTB.NORMAL_ATTACK, true)]
    [InlineData(true, AttackTypeTB.ACTIVE_SKILL, true)]
    [InlineData(false, AttackTypeTB.NORMAL_ATTACK, false)]
    public void HisKillsHealHim(bool byKenji, AttackTypeTB type, bool heals)
    {
        using var battle = Battle();
        var kenji = (HeroKenjiTB)battle.TeamA[0];
        // Starting from 1 hit point leaves room for the whole heal below his maximum.
        kenji.hp = 1;
        var foe = battle.TeamB[0];
        // The blow far exceeds the foe's health, so it kills. The ACTIVE_SKILL row is dealt as
        // bleed damage, to cover a death by his bleed.
        var kill = Blow(byKenji ? kenji : battle.TeamA[1], foe, 1e9f, type) with
        {
            damageType = type == AttackTypeTB.ACTIVE_SKILL ? DamageTypeTB.BLEED : DamageTypeTB.ATTACK_BASED,
        };
        foe.TakeDamage(kill);
        float heal = kenji.Skill<SK_KenjiTB_Passive_3>().maxHpRestore[0] * kenji.stats.maxHpTB;
        Assert.Equal(heals ? 1 + heal : 1, kenji.hp, 0.01f);
    }
}
