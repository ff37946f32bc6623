namespace Veldrun.Game.Battle;

/// <summary>The bar of the castle's HP or MP, which rewrites its text only when a whole number has changed.</summary>
public sealed class CastleGauge : Widget
{
    // Two whole numbers and the stroke between them.
    private const int LONGEST_TEXT = 2 * 11 + 1;

    private readonly Bar bar;
    private (int Current, int Most) shown = (-1, -1);

    public CastleGauge(Tone tone, Sprite icon) => (bar, AlignY) = (AddChild(Ui.Bar(tone, icon)), Align.Center);

    public void Show(float current, float most)
    {
        bar.Value = current / most;
        if (shown == ((int)current, (int)most))
            return;
        shown = ((int)current, (int)most);
        Span<char> text = stackalloc char[LONGEST_TEXT];
        shown.Current.TryFormat(text, out int length);
        text[length++] = '/';
        shown.Most.TryFormat(text[length..], out int mostLength);
        bar.Label.Write(text[..(length + mostLength)]);
    }
}
