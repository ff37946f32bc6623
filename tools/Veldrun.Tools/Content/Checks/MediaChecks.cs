using System.Text.RegularExpressions;
using Veldrun.Engine.Art;
using Veldrun.Engine.Audio;
using Veldrun.Engine.Graphics;

namespace Veldrun.Tools.Content;

/// <summary>Checks that the pictures and sounds which data and code name are there.</summary>
internal static partial class MediaChecks
{
    public static IEnumerable<string> DrawingsParse(ContentSurvey survey) =>
        ArtLibrary.Of(survey.Content).Paths.Select(path => Sprite.Named(path).Compose().Problem).OfType<string>();

    public static IEnumerable<string> SpritesExist(ContentSurvey survey) => survey.All<Sprite>()
        .Concat(survey.Source.Sprites.Select(use => (use.Where, Value: Sprite.Named(use.Text))))
        .Where(use => use.Value.Problem != null).Select(use => $"{use.Where}: {use.Value.Problem}");

    public static IEnumerable<string> SoundsExist(ContentSurvey survey) => survey.Source.Literals.Concat(survey.All<string>())
        .Where(use => SoundName().IsMatch(use.Item2) && SoundLibrary.Of(survey.Content).Find(use.Item2) == null)
        .Select(use => $"{use.Where}: there is no sound named {use.Item2}");

    // One that ends in an underscore is the start of a name that is put together later.
    [GeneratedRegex(@"^(sfx|music)_\w*[a-z0-9]$")]
    private static partial Regex SoundName();
}
