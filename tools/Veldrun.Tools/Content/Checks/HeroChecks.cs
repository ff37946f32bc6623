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
}
