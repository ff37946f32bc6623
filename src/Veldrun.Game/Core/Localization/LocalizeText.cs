namespace Veldrun.Game.Core;

/// <summary>Keeps a label in the player's language, until code gives the label another text.</summary>
public sealed class LocalizeText : Component
{
    private readonly Label textContent;
    private readonly string defaultTextKey;
    private string shown;

    public LocalizeText(Label label, string key) =>
        (textContent, defaultTextKey, label.Text) = (label, key, shown = Loc.Get(key));

    protected override void OnCreate() => this.ListenWhileEnabled(EventID.ChangeLanguage, () => AtEndOfFrame(Refresh));

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (textContent.Text == shown) textContent.Text = shown = Loc.Get(defaultTextKey);
    }
}
