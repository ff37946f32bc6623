namespace Veldrun.Game.Social;

/// <summary>
/// The leader's changes to the guild: its logo, description, notice and whether requests are accepted at once. Saving sends
/// one request for each value that differs from the guild as the run holds it, and copies each that the server takes; a
/// refusal leaves the old value and shows the error toast.
/// </summary>
public sealed class PopupEditGuildInfo : BaseUI
{
    /// <summary>The most that the server keeps of a guild's texts.</summary>
    public const int MAX_TEXT_LENGTH = 200;

    private readonly PopupChangeGuildLogo popupChangeLogo = new PopupChangeGuildLogo().Named("popupEditLogo").Hidden();
    private Label txName = null!;
    private Picture imgLogo = null!;
    private TextInput ipfDescription = null!, ipfNotice = null!;
    private Switch tgAutoAccept = null!;

    /// <summary>The logo chosen, not yet saved.</summary>
    public int logoId { get; private set; }

    /// <summary>The information view that shows what is saved.</summary>
    public ViewGuildInfo? InfoView { get; set; }

    protected override void OnEnable()
    {
        if (DynamicValue.Current.playerGuildInfo is not { } guild) return;
        txName.Text = guild.name ?? "";
        SetLogo(guild.logoId);
        ipfDescription.Text = guild.description ?? "";
        ipfNotice.Text = guild.notice ?? "";
        tgAutoAccept.SetSilently(guild.isAutoAccept);
        popupChangeLogo.Active = false;
    }

    protected override Widget Layout() => Ui.Popup("Edit Guild", Close,
        Ui.Row(
            Ui.Stack(
                Ui.Medallion(imgLogo = Ui.Icon(null, Extent.MEDIUM).Named("imgEditLogo"), Extent.CELL),
                Ui.SquareButton("icons/edit", Tone.Secondary, Extent.TINY + Space.SMALL).Named("btSelectLogo")
                    .OnClick(ClickBtSelectLogo).Pinned(Spot.BottomRight, Space.TINY)),
            txName = Ui.Text(Lettering.Title).Literal().Left().Named("txEditName").Fills()
        ).Gapped(Space.MEDIUM),
        Ui.Note("Description").Left(),
        ipfDescription = Ui.Input("Tell players about the guild", MAX_TEXT_LENGTH).Named("ipfDescription").Stretched(),
        Ui.Note("Notice").Left(),
        ipfNotice = Ui.Input("A word to the members", MAX_TEXT_LENGTH).Named("ipfNotice").Stretched(),
        Ui.Row(
            Ui.Paragraph("Accept join requests at once", Lettering.Heading).Left().Fills(),
            tgAutoAccept = Ui.Switch().Named("tgAutoAccept")
        ).Gapped(Space.MEDIUM),
        Ui.Button("Save", Tone.Primary).Named("btSave").OnClick(ClickBtSave),
        popupChangeLogo);

    /// <summary>The chooser starts on the guild's saved logo; its choice is kept here until saved.</summary>
    private void ClickBtSelectLogo()
    {
        popupChangeLogo.LiftOverScreen();
        popupChangeLogo.Open(DynamicValue.Current.playerGuildInfo?.logoId ?? logoId, id =>
        {
            SetLogo(id);
            popupChangeLogo.Close();
        });
    }

    private void SetLogo(int id) => (logoId, imgLogo.Sprite) = (id, ViewGuildInfo.GuildLogo(id));

    private void ClickBtSave()
    {
        if (DynamicValue.Current.playerGuildInfo is not { } guild)
        {
            Close();
            return;
        }

        var guilds = DBService.Instance.dbGuild;
        var view = InfoView;
        (int logo, string description, string notice, bool isAutoAccept) =
            (logoId, ipfDescription.Text, ipfNotice.Text, tgAutoAccept.IsOn);
        if (logo != guild.logoId)
            guilds.UpdateLogo(logo, (isSuccess, text) =>
            {
                if (!Taken(isSuccess, text)) return;
                guild.logoId = logo;
                if (view is { IsAlive: true }) view.SetLogo(logo);
            });
        if (description != (guild.description ?? ""))
            guilds.UpdateDescription(description, (isSuccess, text) =>
            {
                if (Taken(isSuccess, text)) guild.description = description;
            });
        if (notice != (guild.notice ?? ""))
            guilds.UpdateNotice(notice, (isSuccess, text) =>
            {
                if (!Taken(isSuccess, text)) return;
                guild.notice = notice;
                if (view is { IsAlive: true }) view.SetNotice(notice);
            });
        if (isAutoAccept != guild.isAutoAccept)
            guilds.UpdateAutoAccept(isAutoAccept, (isSuccess, text) =>
            {
                if (Taken(isSuccess, text)) guild.isAutoAccept = isAutoAccept;
            });
        Close();
    }

    /// <summary>Whether the server took a change; a refusal, as of a player who is no longer the leader, is shown.</summary>
    private static bool Taken(bool isSuccess, string text)
    {
        if (!isSuccess) UIManager.Instance.ShowServerRefusal(text);
        return isSuccess;
    }
}
