namespace Veldrun.Game.Kit;

/// <summary>A row of stars.</summary>
public sealed class Stars : Row
{
    private readonly float extent;

    public Stars(float extent) => (this.extent, Gap, AlignX, Height) = (extent, -extent / 5, Align.Center, extent);

    /// <summary>Shows <paramref name="count"/> gold stars, then empty ones up to <paramref name="slots"/>.</summary>
    /// <param name="immortal">How many of the first stars are prismatic instead of gold.</param>
    public void Show(int count, int slots = 0, int immortal = 0)
    {
        int shown = Math.Max(count, slots);
        while (Children.Count < shown) AddChild(Ui.Icon(null, extent));
        for (int i = 0; i < Children.Count; i++)
        {
            var star = (Picture)Children[i];
            (star.Active, star.Sprite) = (i < shown, i < immortal ? "icons/star-immortal" : i < count ? "icons/star" : "icons/star-empty");
        }
    }
}
