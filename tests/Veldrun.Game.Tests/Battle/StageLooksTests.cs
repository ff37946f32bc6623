using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class StageLooksTests
{
    [Fact]
    public void AStageThatDrawsNothingPlaysTheSameBattleAndIsToldEveryStatusImpactAndBlast()
    {
        ITemplate<BaseEffect>[] marks = [EffectController.fxFrozen, EffectController.fxStun, EffectController.fxParalyze,
            EffectController.fxRooted];

        // The drawn battle's notes are heard on their way to its looks, and the silent battle's go nowhere else.
        (List<(int, float)>, List<(NoteKind, int, float, StatusKind)>, NoteRecorder<BaseUnit>) Play(bool isDrawn)
        {
            var icons = new IconWatch(isDrawn ? HitLooks.Drawn : null);
            var notes = new NoteRecorder<BaseUnit>(icons);
            // The turret's shots freeze and splash, and the heroes' skills, cast in turn, stun, root, slow, land their impacts and go
            // off in blasts: Jake's frost at the barrel, Kenji's mark above the turret and his strike on every enemy.
            using var stage = BattleDriver.Start(new BattleOptions
            {
                Stage = 305,
                Turret = TurretID.GLACIAR,
                Heroes = [HeroID.JAKE, HeroID.LAPIS, HeroID.TRITON, HeroID.KENJI],
                Level = 90,
            });
            NoteSinks<BaseUnit>.Current = notes;
            var hits = stage.RecordHits();
            int marksSeen = 0, impactsSeen = 0, blastsSeen = 0, frostSeen = 0, frozenInMotion = 0;
            for (int step = 0; step < 60; step++)
            {
                if (step % 4 == 0) stage.Cast(stage.Mode.heroes[step / 4 % stage.Mode.heroes.Count], 0, 3);
                stage.Wait(0.5);
                // The rules still a frozen enemy's clips, which time its attacks; only the looks lay the frost over it.
                var frozen = Scene.FindAll<BaseEnemy>().Where(enemy => enemy.ccController.IsFreeze && !enemy.isDead).ToList();
                frostSeen += frozen.Count(enemy => enemy.skeletonAnimation.FillTint == BattleFigure.frost);
                frozenInMotion += frozen.Count(enemy => enemy.skeletonAnimation.Speed != 0);
                marksSeen += marks.Sum(PoolingController.Instance.CountInUse);
                impactsSeen += notes.Select(note => note.look).OfType<ITemplate<BaseEffect>>().Distinct()
                    .Sum(PoolingController.Instance.CountInUse);
                blastsSeen += notes.Where(note => note.kind == NoteKind.Blast).Select(note => note.look!).Distinct()
                    .Sum(PoolingController.Instance.CountInUse);
            }

            Assert.Equal(isDrawn, marksSeen > 0);
            Assert.Equal(isDrawn, impactsSeen > 0);
            Assert.Equal(isDrawn, blastsSeen > 0);
            Assert.Equal(isDrawn, icons.seen > 0);
            Assert.Equal(isDrawn, frostSeen > 0);
            Assert.Equal(0, frozenInMotion);
            return ([.. hits.Select(hit => (hit.victim.battleId, hit.damage)), (0, stage.Controller.goldCollected)],
                [.. notes.Select(note => (note.kind, note.target.battleId, note.amount, note.status))], notes);
        }

        var (drawnHits, drawnNotes, _) = Play(true);
        var (silentHits, silentNotes, notes) = Play(false);
        Assert.Equal(drawnHits, silentHits);
        Assert.Equal(drawnNotes, silentNotes);
        Assert.Contains(notes, note => note.kind == NoteKind.Impact && note.look != null);
        Assert.Contains(notes, note => note.kind == NoteKind.Blast && note.look != null);
        Assert.Contains(notes, note => note.kind == NoteKind.StatusOn && note.status == CrowdControlType.FREEZE);

        Assert.Contains(notes, note => note.kind == NoteKind.StatusOn && note.status.family == StatusFamily.Debuff);

        // A kind comes on once and goes off once, in turn, for each unit.
        var on = new HashSet<(BaseUnit, StatusKind)>();
        foreach (var note in notes.Where(note => note.kind is NoteKind.StatusOn or NoteKind.StatusOff))
        {
            if (note.kind == NoteKind.StatusOn) Assert.True(on.Add((note.target, note.status)), $"{note.status} came on twice");
            else Assert.True(on.Remove((note.target, note.status)), $"{note.status} went off without coming on");
        }
    }

    /// <summary>
    /// Counts the icons over enemies just after a status came on, since a slowed enemy often dies in the same step.
    /// </summary>
    private sealed class IconWatch(INoteSink<BaseUnit>? looks) : INoteSink<BaseUnit>
    {
        public int seen;

        public void Take(in BattleNote<BaseUnit> note)
        {
            looks?.Take(note);
            bool isOn = note is { kind: NoteKind.StatusOn, target: BaseEnemy enemy }
                && enemy.Node.GetInChildren<EffectBar>()!.Node.Active;
            if (isOn) seen++;
        }
    }
}
