using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

public sealed class SparTests
{
    private static TeamDataTB Team(bool isTeamA, Quality quality, params HeroID[] heroes) =>
        BattleDriverTB.Team(isTeamA, quality, 30, heroes);

    [Fact]
    public void ASparPlaysToItsEndWithEveryTurnEndedOnceAndPaysNothing()
    {
        using var battle = BattleDriverTB.Start(
            Team(true, Quality.LEGENDARY, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE),
            Team(false, Quality.LEGENDARY, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN));
        long gold = GameData.userData.items.gold;
        int turns = 0;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => turns++);
        battle.PlayToEnd();

        var mode = battle.Mode;
        Assert.True(mode.isEndGame);
        Assert.True(turns > 0, "nobody released an ultimate");
        Assert.Equal(mode.isTeamAWin, battle.TeamA.Any(unit => !unit.isDead));
        Assert.Contains(mode.GetAllHeroes(), unit => unit.isDead);
        Assert.Equal(6, mode.GetAllHeroes().Count);
        battle.Wait(1);
        Assert.Equal(gold, GameData.userData.items.gold);
    }

    [Fact]
    public void TheSparIsFoughtOnItsOwnSceneryInTheScene()
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOSUKE), Team(false, Quality.ELITE, HeroID.RAIDEN));
        Assert.Same(battle.Mode.map, Scene.Find<BaseMapTB>());
        Assert.Contains(Scene.FindAll<SpriteRenderer>(), drawn => drawn.Sprite?.Name == ModeSpar.MAP);
    }

    [Fact]
    public void TheSameTeamsAndSeedGiveTheSameBattle()
    {
        (bool, int, float) Play()
        {
            using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOSUKE, HeroID.RAIDEN),
                Team(false, Quality.ELITE, HeroID.RAIDEN, HeroID.SOSUKE), seed: 7);
            battle.PlayToEnd();
            return (battle.Mode.isTeamAWin, battle.Mode.turnIndex, battle.Mode.GetAllHeroes().Sum(unit => unit.hp));
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void ASparThatDrawsNoHitPlaysTheSameBattleAndIsToldEveryHitAndHeal()
    {
        List<(int, float)> Play(NoteRecorder<BaseUnitTB>? notes)
        {
            using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOPHIE, HeroID.RAIDEN),
                Team(false, Quality.ELITE, HeroID.RAIDEN, HeroID.SOSUKE), seed: 7);
            NoteSinks<BaseUnitTB>.Current = notes;
            List<ProcessedAttackDataTB> hits = [];
            int textsSeen = 0;
            battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
            {
                hits.Add(hit);
                textsSeen += EffectController.Instance.risingTexts.Count;
            });
            battle.PlayToEnd();
            Assert.Equal(notes == null, textsSeen > 0);
            if (notes != null)
            {
                // Every hit that reached hit points is told with its amount; one that a shield caught whole is told as nothing.
                Assert.Equal(hits.Select(hit => (hit.victim, hit.damage)),
                    notes.Where(note => note.kind == NoteKind.Hit && note.amount > 0).Select(note => ((BaseUnitTB?)note.target, note.amount)));
            }

            return [.. hits.Select(hit => (hit.victim!.battleId, hit.damage)), (battle.Mode.turnIndex, battle.Mode.GetAllHeroes().Sum(unit => unit.hp))];
        }

        var notes = new NoteRecorder<BaseUnitTB>();
        Assert.Equal(Play(null), Play(notes));
        Assert.Contains(notes, note => note.kind == NoteKind.Heal && note.amount > 0);
    }
}
