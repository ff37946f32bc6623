using Veldrun.Engine;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery;

/// <summary>One picture of the gallery: a name, and what to do in a fresh game to bring it on screen.</summary>
public sealed record GalleryPage(string Name, Action<GameDriver> Show)
{
    /// <summary>Boots the whole game with its server instead of starting on an empty scene.</summary>
    public bool Boots { get; init; }

    /// <summary>Runs the game's server in a page that does not boot, for what asks the network first.</summary>
    public bool HasServer { get; init; }

    /// <summary>The save under tests/saves to start from; without one the player is new.</summary>
    public string? Save { get; init; }

    /// <summary>How long its animations get before the picture is taken.</summary>
    public double Settle { get; init; } = 1;

    /// <summary>The pages of every <see cref="IGalleryPages"/> in the tools.</summary>
    public static IReadOnlyList<GalleryPage> All { get; } = [.. typeof(GalleryPage).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPages)))
        .SelectMany(type => ((IGalleryPages)Activator.CreateInstance(type)!).Pages)
        .OrderBy(page => page.Name, StringComparer.Ordinal)];

    /// <summary>Starts a game, shows the page and hands the game over.</summary>
    public void Visit(Action<GameDriver> look, LanguageID language = LanguageID.English)
    {
        var options = new DriverOptions
        {
            SaveFile = Save == null ? null : DriverOptions.TestSave(Save),
            HasServer = HasServer ? true : null,
            Prepare = () => Runtime.Current.Store.SetInt(LocalizeManager.DATA_KEY_LANGUAGE, (int)language),
        };
        using var game = Boots ? GameDriver.Start(options) : GameDriver.Bare(options);
        Show(game);
        game.Wait(Settle);
        look(game);
    }
}
