namespace Veldrun.Game.Kit;

/// <summary>The title of a battle that was lost.</summary>
public sealed class TitleLose() : ResultTitle("machines/title-lose", "ui/crest-lose", Ui.Ribbon("Defeat", RibbonColor.Grey));
