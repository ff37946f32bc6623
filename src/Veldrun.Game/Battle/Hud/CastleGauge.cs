namespace Veldrun.Game.Battle;

/// <summary>The bar of the castle's HP or MP, which rewrites its text only when a whole number has changed.</summary>
public sealed class CastleGauge : Widget
{
    private readonly Bar bar;
    private (int Current, int Most) shown = (-1, -1);

    public CastleGauge(Tone tone, Sprite icon) => (bar, AlignY) = (AddChild(Ui.Bar(tone, icon)), Align.Center);

    public void Show(float current, float most)
    {
        bar.Value = current / most;
        if (shown == ((int)current, (int)most))
            return;
        shown = ((int)current, (int)most);
        bar.Label.Text = $"{shown.Current}/{shown.Most}";
    }
}
