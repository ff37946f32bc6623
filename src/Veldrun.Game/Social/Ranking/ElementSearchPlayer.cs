/*
 * Shows one player found by LRanking's search: Load fills the row or, given null, hides it, and a
 * tap hands the player held at that moment to Opened.
 */
namespace Veldrun.Game.Social;

/// <summary>A player found by name, whose profile opens on a tap.</summary>
public sealed class ElementSearchPlayer : View
{
    public const float HEIGHT = 100;

    private Label txUserName = null!;

    public FoundPlayer? data { get; private set; }

    public Action<FoundPlayer>? Opened { get; set; }

    public void Load(FoundPlayer? data)
    {
        this.data = data;
        // LRanking loads its whole set of rows after a search, with null for those beyond the last
        // result.
        Active = data != null;
        if (data != null) txUserName.Text = data.name ?? "";
    }

    protected override Widget Layout() => Ui.Clickable(Ui.Panel(Surface.Paper, Ui.Row(
            Ui.Icon("icons/account", Extent.MEDIUM),
            txUserName = Ui.Text(Lettering.Heading).Literal().Left().Named("txUserName").Fills(),
            Ui.Icon("icons/arrow-right", Extent.SMALL))
        ).High(HEIGHT).Padded(new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.SMALL)))
        .OnClick(() =>
        {
            if (data != null) Opened?.Invoke(data);
        });
}
