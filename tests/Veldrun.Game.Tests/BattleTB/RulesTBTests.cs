/*
 * Checks the battle's rules by setting stats straight on live units and comparing exact results:
 * pausing, turn order, the round limit, the damage of a hit, energy, healing, button clicks and
 * the hit animation. The tests share the inherited battle with Unit, the first of team A, and Foe,
 * the first of team B. Tests of damage, energy and healing call Plain first, which clears the
 * stats that bear on a hit, so that just the stats a case sets afterwards can move the result.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>The turn-based rules on real units of a battle that has not begun its first round.</summary>
public sealed class RulesTBTests : BeforeFirstRoundTB
{
    [Fact]
    public void EscapePausesTheBattleAndEscapeAgainResumesIt()
    {
        battle.Game.Key(Key.Back);
        Assert.Equal(0, Time.Scale);
        battle.Game.Expect("btResume");
        battle.Game.Key(Key.Back);
        battle.Game.Wait(1);
        // The time scale and the button are looked at a second after the key, so the resume need
        // not be complete in the same frame.
        Assert.Equal(1, Time.Scale);
        battle.Game.ExpectNo("btResume");
    }

    [Fact]
    public void AFailedPassiveIsLoggedAsADefectAndTheBattleGoesOnWithoutIt()
    {
        battle.Game.Log.ExpectError("A passive failed");

        // The exception must stay inside RunPassive: if it came out, the test would end here. Its
        // message has to turn up in the log instead.
        PassiveProbe.Run(() => throw new InvalidOperationException("an empty table"));

        Assert.Contains(battle.Game.Log.Entries, entry => entry.Message.Contains("an empty table"));
        battle.PlayToEnd();
        Assert.True(battle.Mode.isEndGame);
    }

    /// <summary>Reaches the guard that every hero's passives run inside.</summary>
    private abstract class PassiveProbe : BaseUnitTB
    {
        /// <summary>
        /// RunPassive is static, so no unit is needed to call it; deriving from BaseUnitTB is what
        /// gives access to it.
        /// </summary>
        public static void Run(Action passive) => RunPassive(passive);
    }

    [Fact]
    public void UnitsOfEqualSpeedTakeTheirTurnsTeamAFirstAndTheEarlierMadeFirst()
    {
        // With every speed at 100 only the tie rule orders the units. Foe at 101 then shows that
        // speed still goes before team, since it must come ahead of the whole of team A.
        foreach (var unit in battle.Mode.GetAllHeroes()) unit.stats.speedTB = 100;
        Foe.stats.speedTB = 101;
        // The order is read just after the start delay, so the speeds above must be set before
        // this wait.
        battle.Wait(BaseModeControllerTB.START_DELAY + 0.1);
        Assert.Equal([Foe, Unit, battle.TeamA[1], battle.TeamB[1]], battle.Mode.sortedHeroBySpeed);
    }

    [Fact]
    public void ABattleNobodyCanWinIsLostByTeamAAfterTheFiftiethRoundAndEndsOnce()
    {
        // Nobody can lose this much health within the limit, so only the round limit can end the
        // battle.
        foreach (var unit in battle.Mode.GetAllHeroes()) unit.hp = 1e9f;
        int ends = 0;
        battle.Mode.Listen<bool>(EventID.EndGameTB, _ => ends++);
        battle.PlayToEnd(3000);
        var mode = battle.Mode;
        // turnIndex counts from zero, so 49 is the fiftieth round.
        Assert.Equal((false, 49, 35), (mode.isTeamAWin, mode.turnIndex, mode.countDeathMatchBuffs));
        // A second call with the opposite result must neither raise the event again nor change the
        // loser.
        mode.EndGame(true);
        Assert.Equal((1, false), (ends, mode.isTeamAWin));
    }

    /// <summary>
    /// Cases of the damage theory: each names the stats that its switch arm changes after Plain,
    /// and the case Plain changes none. It is public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum Hit
    {
        Plain,
        Accurate,
        Inaccurate,
        Armoured,
        ArmourPierced,
        Resistant,
        PassiveCanCrit,
        PassiveAlwaysCrits,
        CritResisted,
        BlockAtTheCritRate,
        CritBlockedAtTheCritRate,
        PureOverArmour,
        Amplified,
    }

    /// <summary>
    /// With 100 attack the expected damage reads as a percentage. Defence of 1000 leaves 20, and
    /// piercing of 1 cancels it whole. A reduction of 0.9 leaves 15, not the 10 that a straight cut
    /// would give. A passive marked only as Critable stays at 100 even at a crit rate of 1, and a
    /// crit rate of 0.3 against a resistance of 0.5 gives no crit.
    /// </summary>
    [Theory]
    [InlineData(Hit.Plain, 100)]
    [InlineData(Hit.Accurate, 145)]
    [InlineData(Hit.Inaccurate, 70)]
    [InlineData(Hit.Armoured, 20)]
    [InlineData(Hit.ArmourPierced, 100)]
    [InlineData(Hit.Resistant, 15)]
    [InlineData(Hit.PassiveCanCrit, 100)]
    [InlineData(Hit.PassiveAlwaysCrits, 250)]
    [InlineData(Hit.CritResisted, 100)]
    [InlineData(Hit.BlockAtTheCritRate, 100)]
    [InlineData(Hit.CritBlockedAtTheCritRate, 140)]
    [InlineData(Hit.PureOverArmour, 90)]
    [InlineData(Hit.Amplified, 150)]
    public void AHitOfAHundredAttackIsReckonedByBothUnitsStats(Hit hit, float expected)
    {
        Plain();
        var (a, v) = (Unit.stats, Foe.stats);
        var type = AttackTypeTB.NORMAL_ATTACK;
        var crit = AttackCritType.Critable;
        switch (hit)
        {
            case Hit.Accurate: a.accuracyTB = 2; break;
            // Negative accuracy also lets the victim block; a crit rate it resists keeps the block out of this case.
            case Hit.Inaccurate: (a.accuracyTB, a.critRateTB, v.critResistanceTB) = (-1, 1, 1); break;
            case Hit.Armoured: v.defenseTB = 1000; break;
            case Hit.ArmourPierced: (v.defenseTB, a.defensePierceTB) = (1000, 1); break;
            case Hit.Resistant: v.reduceDamageTakenTB = 0.9f; break;
            case Hit.PassiveCanCrit: (type, a.critRateTB) = (AttackTypeTB.PASSIVE_SKILL, 1); break;
            // A forced crit works on a passive: 100 x (2 + 0.5) = 250.
            case Hit.PassiveAlwaysCrits: (type, crit, a.critDamageTB) = (AttackTypeTB.PASSIVE_SKILL, AttackCritType.AlwaysCrit, 0.5f); break;
            case Hit.CritResisted: (a.critRateTB, v.critResistanceTB) = (0.3f, 0.5f); break;
            case Hit.BlockAtTheCritRate: (a.critRateTB, v.critResistanceTB, v.blockTB) = (0.3f, 1, 0.3f); break;
            // Block equals the crit rate here as in the case above, where the hit without a crit
            // lands whole. The forced crit gives 140, which is the doubled 200 less 30 percent.
            case Hit.CritBlockedAtTheCritRate:
                (type, crit, a.critRateTB, v.blockTB) = (AttackTypeTB.ACTIVE_SKILL, AttackCritType.AlwaysCrit, 0.3f, 0.3f);
                break;
            case Hit.PureOverArmour: (v.defenseTB, a.pureDamageTB) = (1000, 1); break;
            case Hit.Amplified: v.amplifyDamageTakenTB = 0.5f; break;
        }

        Assert.Equal(expected, Foe.TakeAttack(new AttackDataTB(Unit, type, DamageTypeTB.ATTACK_BASED, 0, 1, crit)), 2);
    }

    [Fact]
    public void AFullBarGathersSkillDamageFromNormalAttacksOnlyAndHealsFollowTheReceiver()
    {
        Plain();
        Foe.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        // The bar is already full, so the blow leaves energy where it is and adds 0.2 to the skill
        // damage gathered. The active skill's blow below must leave both unchanged.
        Foe.TakeAttack(new AttackDataTB(Unit, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0, 1, AttackCritType.AlwaysCrit));
        Assert.Equal((BaseUnitTB.ENERGY_FULL, 0.2f), (Foe.energy, Foe.stackIncreaseSkillDamage));
        Foe.TakeAttack(new AttackDataTB(Unit, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED));
        Assert.Equal((BaseUnitTB.ENERGY_FULL, 0.2f), (Foe.energy, Foe.stackIncreaseSkillDamage));

        // Clears the stats and refills health after the two blows; taking 500 off then leaves room
        // for the heals under the maximum.
        Plain();
        float hp = Foe.hp -= 500;
        // The factor would be 1 - 1.5 = -0.5; such a heal must give nothing rather than take
        // health away.
        Foe.stats.healReceivedTB = -1.5f;
        Foe.RestoreHP(100);
        Assert.Equal(hp, Foe.hp);
        // 100 x (1 + 0.5) = 150. This bonus stays on for the next heal, so ignoreHealTB has to win
        // over it.
        Foe.stats.healReceivedTB = 0.5f;
        Foe.RestoreHP(100);
        Assert.Equal(hp + 150, Foe.hp);
        Foe.stats.ignoreHealTB = 1;
        Foe.RestoreHP(100);
        Assert.Equal(hp + 150, Foe.hp);
    }

    [Theory]
    [InlineData("btPause")]
    [InlineData("btPause", "btResume")]
    [InlineData("btPause", "btReplay")]
    [InlineData("btFactionA")]
    public void EachButtonOfTheBattleClicksOnce(params string[] path)
    {
        int clicks = 0;
        battle.Game.Runtime.Mixer.Played += (_, clip) => clicks += clip.Name.Contains(AudioTag.SFX_CLICK) ? 1 : 0;
        foreach (string button in path)
        {
            // Reset before each button, so only the last one of the path is judged; those before
            // it just open the way to it.
            clicks = 0;
            battle.Game.Click(button);
        }

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AHitRestartsNoHitAnimationAlreadyPlaying()
    {
        var rig = Unit.skeletonAnimation!;
        battle.Wait(0.3);
        Unit.PlayAnimationTakeHit();
        var first = rig.Current;
        // Makes sure that the hit clip is what plays; otherwise the comparison at the end could
        // hold for some other clip, or for none.
        Assert.Equal(rig.ClipName(Unit.animHit), first?.Name);
        battle.Game.Tick(3);
        Unit.PlayAnimationTakeHit();
        Assert.Same(first, rig.Current);
    }

    // Both units with a hundred attack and nothing else that changes a hit, and health to spare.
    private void Plain()
    {
        foreach (var stats in new[] { Unit.stats, Foe.stats })
        {
            (stats.attackTB, stats.critRateTB, stats.critDamageTB, stats.critResistanceTB) = (100, 0, 0, 0);
            (stats.accuracyTB, stats.skillDamageTB, stats.pureDamageTB, stats.defensePierceTB) = (0, 0, 0, 0);
            (stats.extraDamageToStrengthTB, stats.extraDamageToAgilityTB, stats.extraDamageToIntelligenceTB) = (0, 0, 0);
            (stats.defenseTB, stats.blockTB, stats.reduceDamageTakenTB, stats.amplifyDamageTakenTB) = (0, 0, 0, 0);
            (stats.reduceCritDamageTakenTB, stats.healReceivedTB, stats.ignoreHealTB, stats.maxHpTB) = (0, 0, 0, 1e6f);
        }

        // Set after the new maximum. Only Foe is refilled, since it is the one that takes the
        // hits.
        Foe.hp = Foe.stats.maxHpTB;
    }
}
