using Veldrun.Engine.Audio;
using Veldrun.Engine.Rigs;

namespace Veldrun.Tools.Content;

/// <summary>Checks that no enemy can wait for a clip or an event that its rig does not have.</summary>
internal static class EnemyChecks
{
    public static IEnumerable<string> RigsFitTheirClasses(ContentSurvey survey) =>
        from body in Resources.LoadAll<EnemyBody>(EnemyBody.PATH)
        where body.id < EnemyID.WORLD_BOSS_DRAGON
        let enemy = EnemyClasses.Create(body.id) ?? EnemyTemplates.CreatePlain(body)
        let rig = RigLibrary.Of(survey.Content).Get(body.rig)
        from lack in UnmetNeeds(enemy, rig).Concat(DeadCues(rig, SoundLibrary.Of(survey.Content)))
        select $"{EnemyBody.PATH} {body.id}: the rig {body.rig} {lack}";

    private static IEnumerable<string> UnmetNeeds(BaseEnemy enemy, RigModel rig)
    {
        foreach (var need in enemy.RigNeeds)
        {
            if (!rig.Clips.TryGetValue(need.Clip, out var clip)) yield return $"has no clip {need.Clip}";
            else if (need.Event != null && clip.Events.All(mark => mark.Name != need.Event))
                yield return $"has no event {need.Event} in {need.Clip}";
        }
    }

    private static IEnumerable<string> DeadCues(RigModel rig, SoundLibrary sounds) =>
        from clip in rig.Clips.Values
        from cue in clip.Events
        where (cue.Name == BaseBoss.CUE_SOUND && sounds.Find(cue.Argument) == null)
            || (cue.Name == BaseBoss.CUE_GLINT && !rig.HasBone(cue.Argument))
        select $"names {cue.Argument} in {clip.Name}, which does not exist";
}
