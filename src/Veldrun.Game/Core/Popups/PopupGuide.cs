namespace Veldrun.Game.Core;

/// <summary>The numbered rules of a feature. A screen puts it, hidden, last in its own layout and calls <c>Present</c>.</summary>
/// <param name="templateGuides">English keys; an empty one is skipped but keeps its number.</param>
public sealed class PopupGuide(params string[] templateGuides) : BaseUI
{
    private Label txGuide = null!;

    public void LoadGuides() => txGuide.Text = string.Join("\n\n", templateGuides.Index()
        .Where(guide => guide.Item.Length > 0).Select(guide => $"{guide.Index + 1}. {Loc.Get(guide.Item)}"));

    protected override Widget Layout() => Ui.Popup("Guide", Back, Ui.Scroll(txGuide = Ui.Paragraph().Left()));

    protected override void OnEnable() => LoadGuides();
}
