using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Every turn-based hero on either side ends each of its turns exactly once, whatever befalls it in them.</summary>
public sealed class HeroSweepTBTests
{
    public enum Trouble
    {
        None,
        NoTarget,
        KilledMidUltimate,
        FrozenMidUltimate,
        Stunned,
        DoubleSpeed,
    }

    /// <summary>
    /// Heroes that go to their target pick it before they release: with nobody to pick their ultimate is not released at all and
    /// they keep their bar.
    /// </summary>
    private static readonly HashSet<HeroID> choosesBeforeRelease = [HeroID.NOIR, HeroID.KENJI, HeroID.KRATOS, HeroID.KARDEL, HeroID.BEN];

    public static TheoryData<HeroID, bool, Trouble> Cases()
    {
        var cases = new TheoryData<HeroID, bool, Trouble>();
        using var game = Veldrun.Tools.Play.GameDriver.Bare();
        foreach (var hero in GameData.staticData.units.heroes.PlayableIn(BattleKind.TurnBased))
        {
            foreach (bool isTeamA in new[] { true, false })
            {
                foreach (var trouble in Enum.GetValues<Trouble>()) cases.Add(hero.id, isTeamA, trouble);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryTurnEndsOnce(HeroID id, bool isTeamA, Trouble trouble)
    {
        var hero = BattleDriverTB.Team(isTeamA, Quality.LEGENDARY, 40, id);
        var foes = BattleDriverTB.Team(!isTeamA, Quality.ELITE, 40, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        using var battle = BattleDriverTB.Start(isTeamA ? hero : foes, isTeamA ? foes : hero);
        var mode = battle.Mode;
        var unit = (isTeamA ? battle.TeamA : battle.TeamB)[0];
        var enemies = isTeamA ? battle.TeamB : battle.TeamA;
        if (trouble == Trouble.DoubleSpeed) GameData.userData.settings.ToggleX2TurnBased(true);
        mode.ReloadGameSpeed();

        bool hasCast = false;
        mode.Listen<int>(EventID.HeroUseUltimateTB, caster =>
        {
            if (caster != unit.battleId) return;
            hasCast = true;
            if (trouble == Trouble.KilledMidUltimate) Kill(unit);
            if (trouble == Trouble.FrozenMidUltimate) unit.TakeCCs([new(enemies[0], CrowdControlType.FREEZE, 2)]);
        });
        // Before the first round: a full bar for its first turn, and a stun that takes that turn away.
        unit.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        // Resistance may shake a stun off: it is put on again until it holds, which it never does on a hero immune to stuns.
        bool isImmune = unit.stats.immunityStunTB > 0;
        for (int tries = 0; trouble == Trouble.Stunned && !isImmune && !unit.ccController.isStun && tries < 20; tries++)
            unit.TakeCCs([new(enemies[0], CrowdControlType.STUN, 1)]);
        bool isStunned = unit.ccController.isStun;
        const int ended = 0;
        battle.Game.WaitUntil(() => mode.curHeroBattleId == unit.battleId && (unit.isActing || unit.turnsEnded > ended), 60);
        // Its turn has begun and it has not chosen yet: the ultimate finds nobody.
        if (trouble == Trouble.NoTarget)
        {
            foreach (var enemy in enemies) Kill(enemy);
        }

        battle.Game.WaitUntil(() => unit.turnsEnded > ended, 40);
        battle.Wait(0.5);
        Assert.Equal(ended + 1, unit.turnsEnded);
        // A hero immune to stuns casts all the same.
        Assert.Equal(trouble == Trouble.Stunned && !isImmune, isStunned);
        bool picksNobody = trouble == Trouble.NoTarget && choosesBeforeRelease.Contains(id);
        Assert.Equal(!isStunned && !picksNobody, hasCast);
        if (picksNobody) Assert.Equal(BaseUnitTB.ENERGY_FULL, unit.energy);
        if (trouble == Trouble.NoTarget) Assert.True(mode.isEndGame);
        else battle.PlayToEnd();
    }

    private static void Kill(BaseUnitTB unit) =>
        unit.TakeDamage(new ProcessedAttackDataTB(null, unit, AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.ATTACK_BASED, 1e9f, false, false));
}
