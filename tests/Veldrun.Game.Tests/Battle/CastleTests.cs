/*
 * Plays short battles to check how the castle falls, saves itself, raises its shield, drains
 * enemies and recovers. Each test starts its own quiet battle, with the stage or castle level that
 * brings in the behaviour it checks. It then alternates hits and waits, so the seconds between two
 * steps matter as much as the steps do.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class CastleTests
{
    [Theory]
    [InlineData(102, false, false)]
    [InlineData(102, true, true)]
    [InlineData(103, false, true)]
    public void TheCastleCannotFallInTheFirstTwoNormalStages(int stage, bool isHard, bool falls)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = stage });
        DynamicValue.Current.isPlayingCampaignHard = isHard;

        Hit(battle, 1e6f);
        battle.Wait(1);

        // Hp reaches 0 in all three rows. Only the end of the battle differs: normal stage 102
        // goes on with its castle at 0 hp.
        Assert.Equal((0, falls), (battle.Castle.hp, battle.Mode.isEndMode));
    }

    [Fact]
    public void ImmortalitySavesTheCastleOnceAndHealsIt()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { CastleLevel = 20 });

        Hit(battle, 1e6f);
        // No time passes between the two hits, so the rescue has to protect the castle for a while
        // and not just stop one blow.
        Hit(battle, 1e6f);
        Assert.Equal(1, battle.Castle.hp);

        battle.Wait(5.1);
        Assert.Equal(0.21f, battle.Castle.hpPercent, 0.025f);
        Hit(battle, 1e6f);
        Assert.True(battle.Mode.isEndMode);
    }

    [Fact]
    public void TheShieldFillsAfterACalmAndTakesDamageFirst()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { CastleLevel = 100 });
        var castle = battle.Castle;
        battle.Wait(7);
        Hit(battle, 1);
        // Fourteen seconds have passed since the start but only seven since the hit, so an empty
        // shield shows that even 1 damage restarts the calm.
        battle.Wait(7);
        Assert.Equal(0, castle.curShieldValue);

        battle.Wait(1.1);
        // The shield holds 15 percent of max hp and swallows that part, which leaves 50 for the
        // hp. The castle must be back at full hp by now, or the sum would not fit.
        Hit(battle, castle.stats.maxHp * 0.15f + 50);

        Assert.Equal(0, castle.curShieldValue);
        Assert.Equal(castle.stats.maxHp - 50, castle.hp, 0.01f);
        Assert.Equal(0.15f, castle.stats.reduceDamageTaken);
    }

    [Fact]
    public void TheLastSkillDrainsAllEnemiesButTheImmune()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { CastleLevel = 140 });
        var (mortal, immune) = (battle.Dummy(-1, 2), battle.Dummy(1, 2));
        (mortal.stats.maxHp, immune.stats.immuneEffects) = (1000, 1);

        battle.Wait(6.5);

        // The 60 damage is 6 percent of the mortal dummy's 1000 max hp.
        Assert.Equal((60, 0), (battle.DamageTo(mortal), battle.DamageTo(immune)));
    }

    [Fact]
    public void TheCastleRestsWhileALessonHoldsTheBattleAndOnceItIsOver()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Stage = 105 });
        var castle = battle.Castle;
        Hit(battle, castle.stats.maxHp / 2);
        castle.AdjustMp(-castle.stats.maxMp);

        TutorialController.Instance.PauseUnits();
        battle.Wait(3);
        Assert.Equal((0.5f, 0f), (castle.hpPercent, castle.mpPercent));

        TutorialController.Instance.ResumeUnits();
        battle.Wait(3);
        var afterPlay = (castle.hpPercent, castle.mpPercent);
        Assert.True(afterPlay.hpPercent > 0.5f && afterPlay.mpPercent > 0, $"{afterPlay}");

        battle.Mode.EndGame(true);
        battle.Wait(3);
        Assert.Equal(afterPlay, (castle.hpPercent, castle.mpPercent));
    }

    /// <summary>
    /// Hands the castle a finished damage figure, so no attack stats enter into it. Each call also
    /// puts one more dummy on the field as the attacker.
    /// </summary>
    private static void Hit(BattleDriver battle, float damage) =>
        battle.Castle.TakeDamage(new ProcessedAttackData(battle.Dummy(0, 5), battle.Castle, DamageType.NORMAL_ATTACK, damage));
}
