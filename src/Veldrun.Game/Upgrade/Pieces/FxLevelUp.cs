/*
 * Plays a short level-up effect at a given position and scale. Play can be called again while it
 * runs: it restarts the sparks and replaces the tween that fades the glow and lifts the words.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The flash, sparks and rising words at the feet of whatever has just gained a level.</summary>
public sealed class FxLevelUp : View
{
    private const float DURATION = 0.7f;
    private const float SPARK_SCALE = 2.4f;
    private const float GLOW_HEIGHT = 120;
    private const float WORDS_FROM = 190;
    private const float WORDS_TO = 250;

    private Picture glow = null!;
    private Label words = null!;
    private Node sparks = null!;
    private Tween? motion;

    public void Play(Vector3 position, float scaleRate)
    {
        Active = true;
        LayoutNow();
        Position = position;
        SetScale(scaleRate);
        sparks.Restart();
        // Two tweens would otherwise set the same alphas and positions against each other.
        motion?.Kill();
        // The eighth power keeps the words readable almost to the end: at t = 0.5 the glow is down
        // to 0.5, but the words are still at 0.996 and have risen to 220.
        motion = Tween.Number(0, 1, DURATION, t =>
        {
            (glow.Alpha, words.Alpha) = (1 - t, 1 - MathF.Pow(t, 8));
            glow.SetScale(1 + t);
            words.LocalPosition = new Vector3(0, float.Lerp(WORDS_FROM, WORDS_TO, t), 0);
        }, this);
    }

    protected override Widget Layout()
    {
        var root = Ui.Stack(glow = Ui.Icon("ui/glow", Extent.SHOWPIECE));
        (glow.Color, glow.LocalPosition) = (Palette.Gold, new Vector3(0, GLOW_HEIGHT, 0));
        sparks = root.AddChild("Sparks").Add(new Particles("level-up")).Node;
        sparks.SetScale(SPARK_SCALE);
        return root.Carrying(words = Ui.Text("Level Up", Lettering.Headline).At(Spot.Center));
    }

    /// <summary>
    /// Clears its own flag, so that it does not reappear when a parent that was hidden is shown
    /// again.
    /// </summary>
    protected override void OnDisable() => Active = false;
}
