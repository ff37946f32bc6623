namespace Veldrun.Game.Battle;

/// <summary>One status icon at a time: the latest change decides which, or that there is none.</summary>
public sealed class EffectBar() : Renderer(SortingLayer.Texts)
{
    private const float ICON_SIZE = 28;

    private static readonly string[] icons =
        [.. Enum.GetNames<EffectBarType>().Select(name => $"icons/status/{name.ToLowerInvariant().Replace('_', '-')}")];

    private Sprite? icon;

    public void ActiveEffect(EffectBarType type, bool isActive)
    {
        icon = icons[(int)type];
        SetActive(isActive);
    }

    public void Deactive() => SetActive(false);

    protected override void Draw(Painter painter)
    {
        if (icon != null) painter.Stretch(icon, Rect.Around(Vector2.Zero, new Vector2(ICON_SIZE)), ArtToWorld, Color.White);
    }
}
