namespace Veldrun.Game.Kit;

/// <summary>The title of a battle that was won.</summary>
public sealed class TitleWin([Localized] string key)
    : ResultTitle("machines/title-win", "ui/crest-win", Ui.Ribbon(key), Ui.Rays(400).Inset(new Insets(0, 0, 0, Extent.CELL)));
