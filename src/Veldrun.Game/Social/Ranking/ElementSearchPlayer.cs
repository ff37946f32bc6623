namespace Veldrun.Game.Social;

/// <summary>A player found by name, with the picture of their account, whose profile opens on a tap.</summary>
public sealed class ElementSearchPlayer : View
{
    public const float HEIGHT = 100;

    private readonly CellAvatar cellAvatar = new(Claims.CELL * 0.7f);
    private Label txUserName = null!;

    public FoundPlayer? data { get; private set; }

    public Action<FoundPlayer>? Opened { get; set; }

    public void Load(FoundPlayer? data)
    {
        this.data = data;
        Active = data != null;
        if (data == null) return;
        cellAvatar.SetInfoFacebookUser(data.id, 0, 0);
        txUserName.Text = data.name ?? "";
    }

    protected override Widget Layout() => Ui.Clickable(Ui.Panel(Surface.Paper, Ui.Row(
            cellAvatar,
            txUserName = Ui.Text(Lettering.Heading).Literal().Left().Named("txUserName").Fills(),
            Ui.Icon("icons/arrow-right", Extent.SMALL))
        ).High(HEIGHT).Padded(new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.SMALL)))
        .OnClick(() =>
        {
            if (data != null) Opened?.Invoke(data);
        });
}
