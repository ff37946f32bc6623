using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>Everything that `content build` writes from a few parameters, and `content check` expects to be up to date.</summary>
public static class ContentGenerators
{
    private static readonly Func<ContentFolder, IEnumerable<GeneratedFile>>[] generators =
    [
        static _ => AccountLevelGenerator.Files(),
        static _ => LevelCostGenerator.Files(),
        CampaignGenerator.Files,
    ];

    public static IEnumerable<GeneratedFile> Run(ContentFolder content) => generators.SelectMany(generate => generate(content));
}
