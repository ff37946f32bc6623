using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Kit;

/// <summary>A crest over a ribbon, which makes an entrance whenever it is shown and then idles.</summary>
public abstract class ResultTitle : Widget
{
    /// <summary>How far it reaches above the frame that it crowns.</summary>
    public const float OVERHANG = 190;

    protected ResultTitle(string machine, Sprite crest, Ribbon ribbon, Widget? behind = null)
        : base(behind, Ui.Picture(crest).At(Spot.Top).Named("crest"), ribbon.At(Spot.Bottom).Named("ribbon"))
    {
        Height = OVERHANG + 56;
        ribbon.Title = this;
        Add(new ClipMachine(machine));
    }
}
