/*
 * Collects the details of a new guild, checks them on the client and asks the server to create it.
 * ClickBtCreate tests the conditions one after another and hands over to Create only when all
 * hold. Create then pays the gems and posts EventID.CreateGuild once the server has agreed. The
 * chosen logo lives in logoId, which the logo popup changes through a callback. The form does not
 * close itself on success; it only announces the new guild.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// The form that founds a guild with the player as its leader: a name, a description, a logo and whether requests are accepted
/// at once, for 500 gems, from account level 50. The gems are spent only once the server has made the guild.
/// </summary>
public sealed class ViewCreateGuild : BaseUI
{
    /// <summary>
    /// Passed to the input as its limit; ClickBtCreate checks only that the description is not
    /// empty.
    /// </summary>
    private const int DESCRIPTION_LENGTH = 150;

    /// <summary>Room for a name too long, so that the name rule, not the field, tells the player.</summary>
    private const int NAME_INPUT_LENGTH = 24;

    /// <summary>
    /// Part of this form's own layout, so it is opened over the form and closed by the callback in
    /// ClickBtChangeLogo.
    /// </summary>
    private readonly PopupChangeGuildLogo popupChangeLogo = new PopupChangeGuildLogo().Named("popupChangeLogo").Hidden();
    private TextInput ipfName = null!;
    private TextInput ipfDescription = null!;
    private Switch toggleAutoAccept = null!;
    private Picture imgLogo = null!;
    private Label txPrice = null!;

    /// <summary>A random logo is chosen for each new form.</summary>
    public int logoId { get; private set; } = GameConfig.Instance.guildDatabase.GetRandomLogoId();

    public PopupChangeGuildLogo PopupChangeLogo => popupChangeLogo;

    /// <summary>
    /// Writes to widgets that Layout assigns, so Layout must have run before. The text fields are
    /// not touched, so hiding and showing the form does not clear them here.
    /// </summary>
    protected override void OnEnable()
    {
        imgLogo.Sprite = GameConfig.Instance.guildDatabase.GetGuildLogo(logoId);
        txPrice.Text = $"{GuildDatabase.GEM_CREATE_GUILD:n0}";
        // A logo choice left open when the form was hidden does not reappear with it.
        popupChangeLogo.Active = false;
    }

    /// <summary>
    /// The price label is not created here but taken from the cost button through With, so that
    /// OnEnable can write the amount into it.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Panel(Surface.Paper,
            Ui.Row(
                Ui.Stack(
                    Ui.Icon("ui/disc", Extent.LARGE + Space.LARGE), imgLogo = Ui.Icon(null, Extent.CELL).Named("imgLogo"),
                    Ui.SquareButton("icons/edit", Tone.Secondary, Extent.SMALL).Named("btChangeLogo").OnClick(ClickBtChangeLogo)
                        .Pinned(Spot.BottomRight)),
                Ui.Column(
                    Ui.Note("Guild name").Left(),
                    ipfName = Ui.Input("3 to 16 letters, digits, - or _", NAME_INPUT_LENGTH).Named("ipfName")
                ).Gapped(Space.TINY).Fills()
            ).Gapped(Space.MEDIUM),
            Ui.Column(
                Ui.Note("Description").Left(),
                ipfDescription = Ui.Input("Tell others about your guild", DESCRIPTION_LENGTH).Named("ipfDescription")
            ).Gapped(Space.TINY),
            Ui.Row(
                Ui.Column(
                    Ui.Paragraph("Accept requests at once", Lettering.Heading).Left(),
                    Ui.Note("Players who ask to join become members without waiting for you.").Left()
                ).Gapped(Space.NONE).Fills(),
                toggleAutoAccept = Ui.Switch().Named("toggleAutoAccept")),
            Ui.Spacer(),
            Ui.Note("A guild can be founded from account level 50."),
            Ui.CostButton("Create", Tone.Primary, "icons/gem").Named("btCreate").OnClick(ClickBtCreate)
                .With(button => txPrice = button.Cost.Label)
        ).Gapped(Space.MEDIUM).Padded(Space.LARGE, Space.MEDIUM),
        popupChangeLogo);

    /// <summary>
    /// The popup gets the current logo and a callback. logoId is set before the picture is
    /// refreshed, since the picture is looked up from it, and the same value is later sent by
    /// Create.
    /// </summary>
    private void ClickBtChangeLogo() => popupChangeLogo.Open(logoId, chosen =>
    {
        logoId = chosen;
        imgLogo.Sprite = GameConfig.Instance.guildDatabase.GetGuildLogo(logoId);
        popupChangeLogo.Close();
    });

    private void ClickBtCreate()
    {
        var ui = UIManager.Instance;
        // Both texts are read once, so the values that are checked are the very ones sent.
        string name = ipfName.Text, description = ipfDescription.Text;
        // The order decides which message is shown, as only the first failing condition is told: a
        // player below the level who also lacks gems hears about the level. Exactly the required
        // level or exactly the price is enough, because both tests use less-than.
        if (GameData.userData.profile.GetAccountLevel() < GuildDatabase.LEVEL_CREATE_GUILD)
            ui.ShowToastMessage(Loc.Format("You need level {0} to create Guild", GuildDatabase.LEVEL_CREATE_GUILD), false);
        else if (ItemUtils.GetQuantityHave(ItemType.GEMS) < GuildDatabase.GEM_CREATE_GUILD)
            ui.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
        else if (!GameUtils.IsValidNickName(name)) ui.ShowToastMessageError(MessageErrorType.INVALID_NAME);
        else if (description.Length == 0) ui.ShowToastMessage("Enter the guild description");
        else Create(name, description);
    }

    private void Create(string name, string description)
    {
        // Covers the screen until the answer comes; the callback lifts it first, whether the
        // request succeeded or failed.
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.CreateGuild(name, logoId, description, toggleAutoAccept.IsOn, "", (isSuccess, text) =>
        {
            UIManager.Instance.ShowWaiting(false);
            if (!isSuccess)
            {
                // A taken name is known only to the server, so it is recognised by its message and
                // given its own text; any other refusal is shown through ShowServerRefusal.
                if (ResponseMessage.Read(text) == GuildDatabase.ERROR_MESSAGE_GUILD_NAME_EXIST)
                    UIManager.Instance.ShowRefusal(Loc.Get("Guild name already exists"));
                else UIManager.Instance.ShowServerRefusal(text);
                return;
            }

            // There is no IsAlive check before this, so the guild is paid for even if the form
            // went away while waiting. The event follows the payment, so its listeners find the
            // gems already spent.
            ItemUtils.Consume(ItemType.GEMS, GuildDatabase.GEM_CREATE_GUILD, "create_guild");
            UIManager.Instance.ShowToastMessage("Create Guild successfully");
            EventDispatcher.Post(EventID.CreateGuild);
        });
    }
}
