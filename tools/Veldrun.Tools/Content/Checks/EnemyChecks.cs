using Veldrun.Engine.Audio;
using Veldrun.Engine.Rigs;

namespace Veldrun.Tools.Content;

/// <summary>
/// Checks that no enemy can wait for a clip or an event that its rig does not have, and that each strikes within its swing.
/// </summary>
internal static class EnemyChecks
{
    // A blow lands once the swing is under way and well before it ends, so a killed or stunned enemy can be seen to miss it.
    private const float EARLIEST_STRIKE = 0.3f;
    private const float LATEST_STRIKE = 0.5f;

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
            else if (need.Event == null) continue;
            else if (clip.Events.All(mark => mark.Name != need.Event)) yield return $"has no event {need.Event} in {need.Clip}";
            else if (need.Event == enemy.eventAttack
                && clip.Events.First(mark => mark.Name == need.Event).Share is < EARLIEST_STRIKE or > LATEST_STRIKE)
                yield return $"strikes at {clip.TimeOf(need.Event) / clip.Length:P0} of {need.Clip}, not within 30 to 50 %";
        }
    }

    private static IEnumerable<string> DeadCues(RigModel rig, SoundLibrary sounds) =>
        from clip in rig.Clips.Values
        from cue in clip.Events
        where (cue.Name == BaseBoss.CUE_SOUND && sounds.Find(cue.Argument) == null)
            || (cue.Name == BaseBoss.CUE_GLINT && !rig.HasBone(cue.Argument))
        select $"names {cue.Argument} in {clip.Name}, which does not exist";
}
