/*
 * Glides an upright bar towards the share it is given. GlideTo runs one reusable tween, which
 * calls Show with the values in between. Show sets the fill, marker and percentage, and the next
 * glide starts from the fill, read back through Value.
 */
namespace Veldrun.Game.Battle;

/// <summary>The upright bar that shows how much of a stage's army has marched in.</summary>
public sealed class WaveProgress : View
{
    private const float TRACK_HEIGHT = 330;
    private const float GLIDE_SECONDS = 1;
    /// <summary>
    /// Room for the longest int, 11 characters with its minus, and the percent sign.
    /// </summary>
    private const int PERCENT_LENGTH = 12;

    private Picture imgProgressSpawn = null!;
    private Picture marker = null!;
    private Label txProgress = null!;
    private Tween? glide;
    private int shownPercent = -1;

    public float Value => imgProgressSpawn.Fill;

    /// <summary>A request that comes while the bar is moving is dropped, but never the last: none would make up for it.</summary>
    public void GlideTo(float share)
    {
        // Stopping the running glide lets a full bar through below, whereas a request for 0.6
        // during a glide to 0.4 is lost.
        if (share >= 1) glide?.Kill();
        if (glide == null) glide = Tween.Number(Value, share, GLIDE_SECONDS, Show, this).Eased(Ease.Linear);
        else if (!glide.IsRunning) glide.ReplayNumber(Value, share);
    }

    protected override void OnCreate() => Show(0);

    protected override Widget Layout() => Ui.Stack(
        Ui.Picture("ui/wave-track"),
        imgProgressSpawn = Ui.Picture("ui/wave-fill").With(fill => fill.FillMode = FillMode.FromBottom),
        Ui.Picture("ui/wave-marks"),
        Ui.Icon("icons/skull", 38).At(Spot.Top).Inset(0, 13),
        Ui.Column(Ui.Text("WAVE", Lettering.Tiny.Mana), txProgress = Ui.Text(Lettering.Label)).Gapped(-Space.TINY)
            .Sized(68, 54).Pinned(Spot.Bottom, Space.MEDIUM).With(tag => tag.Background = "ui/wave-tag"),
        marker = Ui.Icon("ui/wave-marker", Extent.SMALL).Carrying(Ui.Icon("icons/sword", Extent.TINY)));

    private void Show(float share)
    {
        imgProgressSpawn.Fill = share;
        // Zero is the middle of the track: a share of 0 puts the marker at -165, and 1 at 165.
        marker.LocalPosition = new Vector3(0, (Value - 0.5f) * TRACK_HEIGHT, 0);
        int percent = Numbers.Round(Value * 100);
        // A glide passes through here repeatedly within one percent, so the text is written only
        // when the rounded number changes.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            Span<char> text = stackalloc char[PERCENT_LENGTH];
            percent.TryFormat(text, out int length);
            text[length++] = '%';
            txProgress.Write(text[..length]);
        }
    }
}
