using Veldrun.Engine.Rigs;
using Veldrun.Game;

namespace Veldrun.Tools.Content;

/// <summary>
/// Checks that every hero of the catalogue fights somewhere, and has a class in each battle that its file names: the game
/// lists, summons and grants a hero by those battles, so a missing class would leave a hero that cannot be fielded.
/// </summary>
internal static class HeroChecks
{
    public static IEnumerable<string> EachBattleHasItsClass(ContentSurvey survey)
    {
        // The classes are templates, which only the game's set-up makes known.
        GameSetup.Install();
        foreach (var (file, hero) in Resources.LoadAllFrom<HeroData>(StaticUnitData.PATH_STATIC_HERO_DATA, survey.Content))
        {
            if (hero.isLocked) continue;
            if (hero.battles.Count == 0) yield return $"{file} {hero.id}: plays in no battle, so it should be locked";
            foreach (var kind in hero.battles.Distinct().Where(kind => !BattleRoutes.HasHeroClass(hero.id, kind)))
                yield return $"{file} {hero.id}: plays in the {kind} battle, which has no class for it";
        }
    }

    /// <summary>
    /// A turn-based hero lists its ultimate first and at most three passives after it, and its figure has the clips and events that
    /// its turns wait for: a turn whose attack or skill never fires its event would never end.
    /// </summary>
    public static IEnumerable<string> TurnBasedHeroesHaveSkillsAndClips(ContentSurvey survey)
    {
        var rigs = RigLibrary.Of(survey.Content);
        foreach (var (file, hero) in Resources.LoadAllFrom<HeroData>(StaticUnitData.PATH_STATIC_HERO_DATA, survey.Content))
        {
            if (hero.isLocked || !hero.battles.Contains(BattleKind.TurnBased)) continue;
            var skills = hero.turnBasedSkills;
            if (skills.Length is 0 or > 4) yield return $"{file} {hero.id}: has {skills.Length} turn-based skills, not one to four";
            else if (!skills[0].isActiveSkill) yield return $"{file} {hero.id}: its first turn-based skill is not its ultimate";
            if (skills.Skip(1).Any(skill => skill.isActiveSkill)) yield return $"{file} {hero.id}: has a second turn-based ultimate";
            foreach (int outfit in hero.outfits.Select(outfit => outfit.id).Prepend(0))
            {
                if (hero.GetFigure(outfit) is not { } figure) continue;
                var rig = rigs.Get(figure);
                foreach (var (clip, mark) in turnNeeds)
                {
                    if (!rig.Clips.TryGetValue(clip, out var played)) yield return $"{file} {hero.id}: {figure} has no clip {clip}";
                    else if (mark != null && played.Events.All(e => e.Name != mark))
                        yield return $"{file} {hero.id}: {figure} fires no {mark} in {clip}";
                }
            }
        }
    }

    // What the base unit plays and waits for; a hero that plays others checks them itself.
    private static readonly (string Clip, string? Event)[] turnNeeds =
        [("idle", null), ("attack", "attack"), ("skill", "skill"), ("hit", null), ("die", null)];
}
