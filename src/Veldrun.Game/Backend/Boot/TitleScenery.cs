namespace Veldrun.Game.Backend;

/// <summary>The moving picture of the title screen.</summary>
public sealed class TitleScenery : View
{
    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("scenes/title"),
        Ui.Picture("scenes/logo").With(new Bob(6, 4)).At(Spot.Top).Inset(0, Extent.SMALL));
}
