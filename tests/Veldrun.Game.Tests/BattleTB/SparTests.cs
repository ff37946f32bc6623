/*
 * Plays whole battles between two made-up teams and checks their outcome, scenery, repeatability
 * and independence from drawing. BattleDriverTB starts each battle and PlayToEnd runs it; the
 * tests then read the mode and its units. The last test plays one seeded battle twice, with the
 * looks attached and without, and compares the hits and the notes that the rules sent to the
 * current sink. Overheard serves the drawn run by recording each note and passing it on to the
 * looks.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

public sealed class SparTests
{
    /// <summary>
    /// Fixes the third argument at 30 for both sides, so the tests choose only the side, quality
    /// and heroes.
    /// </summary>
    private static TeamDataTB Team(bool isTeamA, Quality quality, params HeroID[] heroes) =>
        BattleDriverTB.Team(isTeamA, quality, 30, heroes);

    [Fact]
    public void ASparPlaysToItsEndWithEveryTurnEndedOnceAndPaysNothing()
    {
        using var battle = BattleDriverTB.Start(
            Team(true, Quality.LEGENDARY, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE),
            Team(false, Quality.LEGENDARY, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN));
        // Taken before the battle and compared a second after its end, so a late payment would
        // show as well.
        long gold = GameData.userData.items.gold;
        int turns = 0;
        // Counts released ultimates, so the check below proves that the battle got as far as using
        // one.
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => turns++);
        battle.PlayToEnd();

        var mode = battle.Mode;
        Assert.True(mode.isEndGame);
        Assert.True(turns > 0, "nobody released an ultimate");
        // Team A wins exactly when one of its units still lives.
        Assert.Equal(mode.isTeamAWin, battle.TeamA.Any(unit => !unit.isDead));
        Assert.Contains(mode.GetAllHeroes(), unit => unit.isDead);
        // The fallen stay in the list, so the three and three are still six at the end.
        Assert.Equal(6, mode.GetAllHeroes().Count);
        battle.Wait(1);
        Assert.Equal(gold, GameData.userData.items.gold);
    }

    [Fact]
    public void TheSparIsFoughtOnItsOwnSceneryInTheScene()
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOSUKE), Team(false, Quality.ELITE, HeroID.RAIDEN));
        // The map found in the scene must be the very object the mode holds, not another of the
        // same type.
        Assert.Same(battle.Mode.map, Scene.Find<BaseMapTB>());
        Assert.Contains(Scene.FindAll<SpriteRenderer>(), drawn => drawn.Sprite?.Name == ModeSpar.MAP);
    }

    [Fact]
    public void TheSameTeamsAndSeedGiveTheSameBattle()
    {
        (bool, int, float) Play()
        {
            // Each call starts a new battle from the same seed and disposes of it on return, so
            // the two never overlap.
            using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOSUKE, HeroID.RAIDEN),
                Team(false, Quality.ELITE, HeroID.RAIDEN, HeroID.SOSUKE), seed: 7);
            battle.PlayToEnd();
            return (battle.Mode.isTeamAWin, battle.Mode.turnIndex, battle.Mode.GetAllHeroes().Sum(unit => unit.hp));
        }

        // The sums of health are compared exactly, so the slightest drift between the runs fails,
        // as does state carried over from the first battle.
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void ASparThatDrawsNothingPlaysTheSameBattleAndIsToldEveryHitHealStatusAndImpact()
    {
        // The templates of the status effects; copies of them in use show that marks are being
        // drawn.
        ITemplate<BaseEffect>[] marks = [EffectController.fxStun, EffectController.fxSilent, EffectController.fxParalyze,
            EffectController.fxBurn, EffectController.fxPoison, EffectController.fxBleed, EffectController.fxShieldWater,
            EffectController.fxShieldDefault];

        // The drawn battle's notes are heard on their way to its looks, and the silent battle's go nowhere else.
        (List<(int, float)>, List<(NoteKind, int, float, StatusKind)>) Play(bool isDrawn, NoteRecorder<BaseUnitTB> notes)
        {
            // Paralyses, freezes, shields and bleeds come and go, and the shots and blows land their impacts.
            using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOPHIE, HeroID.RAIDEN, HeroID.TRITON),
                Team(false, Quality.ELITE, HeroID.NYMBUS, HeroID.KAIN, HeroID.NIDIA), seed: 7);
            // Current is static, so it is set for this run before the battle plays on. The silent
            // run has the recorder alone as its sink, so no note reaches the looks.
            NoteSinks<BaseUnitTB>.Current = isDrawn ? new Overheard(notes) : notes;
            List<ProcessedAttackDataTB> hits = [];
            // These are added up at every hit, so one copy may count many times; only zero or more
            // than zero means anything.
            int textsSeen = 0, marksSeen = 0, impactsSeen = 0, frostSeen = 0, frozenInMotion = 0;
            battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
            {
                hits.Add(hit);
                // The rules still a frozen figure's clips, which time its release; only the looks lay the frost over it.
                var frozen = battle.Mode.GetAllHeroes().Where(unit => unit.ccController.isFreeze && !unit.isDead).ToList();
                frostSeen += frozen.Count(unit => unit.skeletonAnimation?.FillTint == BattleFigure.frost);
                // A frozen unit without a skeleton would count as moving here, since null differs
                // from 0, while the frost count above would pass over it.
                frozenInMotion += frozen.Count(unit => unit.skeletonAnimation?.Speed != 0);
                textsSeen += EffectController.Instance.risingTexts.Count;
                marksSeen += marks.Sum(PoolingController.Instance.CountInUse);
                // Impact templates are taken from the notes heard so far, each once, however many
                // notes carry the same look.
                impactsSeen += notes.Select(note => note.look).OfType<ITemplate<BaseEffect>>().Distinct().Sum(PoolingController.Instance.CountInUse);
            });
            battle.PlayToEnd();
            // Each comparison works both ways: the drawn run must have shown some, the silent run
            // none.
            Assert.Equal(isDrawn, textsSeen > 0);
            Assert.Equal(isDrawn, marksSeen > 0);
            Assert.Equal(isDrawn, impactsSeen > 0);
            Assert.Equal(isDrawn, frostSeen > 0);
            Assert.Equal(0, frozenInMotion);

            // Every hit that reached hit points is told with its amount; one that a shield caught whole is told as nothing.
            Assert.Equal(hits.Select(hit => (hit.victim, hit.damage)),
                notes.Where(note => note.kind == NoteKind.Hit && note.amount > 0).Select(note => ((BaseUnitTB?)note.target, note.amount)));
            // Units become their battleId, because the two runs hold different objects that would
            // never compare equal. The last pair in the first list is not a hit but the final turn
            // index and the sum of health.
            return ([.. hits.Select(hit => (hit.victim!.battleId, hit.damage)), (battle.Mode.turnIndex, battle.Mode.GetAllHeroes().Sum(unit => unit.hp))],
                [.. notes.Select(note => (note.kind, note.target.battleId, note.amount, note.status))]);
        }

        var notes = new NoteRecorder<BaseUnitTB>();
        // The drawn run gets a recorder of its own; the silent run's notes are kept for the checks
        // below.
        var (drawnHits, drawnNotes) = Play(true, []);
        var (silentHits, silentNotes) = Play(false, notes);
        Assert.Equal(drawnHits, silentHits);
        Assert.Equal(drawnNotes, silentNotes);
        Assert.Contains(notes, note => note.kind == NoteKind.Heal && note.amount > 0);
        Assert.Contains(notes, note => note.kind == NoteKind.Impact && note.look != null);

        // A kind comes on once and goes off once, in turn, for each unit; a death takes every kind off.
        var on = new HashSet<(BaseUnitTB, StatusKind)>();
        foreach (var note in notes.Where(note => note.kind is NoteKind.StatusOn or NoteKind.StatusOff))
        {
            // Add returns false for a pair already in the set, so a stun told twice without going
            // off between fails here; Remove fails in the same way for one that never came on.
            if (note.kind == NoteKind.StatusOn) Assert.True(on.Add((note.target, note.status)), $"{note.status} came on {note.target} twice");
            else Assert.True(on.Remove((note.target, note.status)), $"{note.status} went off {note.target} without coming on");
        }

        // Living units may still carry a status when the battle stops, so only the dead must have
        // none left.
        Assert.DoesNotContain(on, pair => pair.Item1.isDead);
        // Only the real-time battle raises notes of buffs and debuffs.
        foreach (var family in new[] { StatusFamily.CrowdControl, StatusFamily.DamageOverTime, StatusFamily.EffectOverTime })
            Assert.Contains(notes, note => note.kind == NoteKind.StatusOn && note.status.family == family && HitLooksTB.MarkOf(note.status) != null);
    }

    private sealed class Overheard(NoteRecorder<BaseUnitTB> heard) : INoteSink<BaseUnitTB>
    {
        public void Take(in BattleNote<BaseUnitTB> note)
        {
            // Recorded before it is drawn, so the list already holds the note while the looks act
            // on it.
            heard.Take(note);
            HitLooksTB.Drawn.Take(note);
        }
    }
}
