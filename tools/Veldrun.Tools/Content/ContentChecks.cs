using Veldrun.Engine.Assets;
using Veldrun.Engine.Audio;
using Veldrun.Engine.Effects;
using Veldrun.Engine.Rigs;

namespace Veldrun.Tools.Content;

/// <summary>Everything that `content check` looks at. A check gives a line for each problem, naming the file or entry.</summary>
public static class ContentChecks
{
    private static readonly Func<ContentSurvey, IEnumerable<string>>[] checks =
    [
        FileChecks.EveryAssetIsLoaded,
        FileChecks.GeneratedFilesAreFresh,
        static _ => Translations.KeepTheirMarkup(),
        MediaChecks.DrawingsParse,
        MediaChecks.SpritesExist,
        static survey => SoundLibrary.Of(survey.Content).Problems,
        MediaChecks.SoundsExist,
        static survey => RigLibrary.Of(survey.Content).Check(),
        static survey => EffectLibrary.Of(survey.Content).Check(),
        EnemyChecks.RigsFitTheirClasses,
        HeroChecks.EachBattleHasItsClass,
        HeroChecks.TurnBasedHeroesHaveSkillsAndClips,
        EconomyChecks.RewardsCanBeGranted,
        EconomyChecks.EveryItemIsDefinedOnce,
        EconomyChecks.LaddersRise,
        EconomyChecks.PricesMatchTheirProducts,
        EconomyChecks.TablesHaveTheirSize,
        EconomyChecks.DungeonStagesCanBePlayed,
        EconomyChecks.LuckTablesAreWhole,
    ];

    /// <summary>Assets that do not load are reported alone, since the checks would only stumble over them again.</summary>
    public static IReadOnlyList<string> Run(ContentSurvey survey) =>
        survey.LoadProblems.Count > 0 ? survey.LoadProblems : [.. checks.SelectMany(check => Run(check, survey)).Distinct()];

    private static List<string> Run(Func<ContentSurvey, IEnumerable<string>> check, ContentSurvey survey)
    {
        try
        {
            return [.. check(survey)];
        }
        catch (ContentException e)
        {
            return [e.Message];
        }
    }
}
