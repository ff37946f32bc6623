/*
 * Changes the nickname for a price fixed when the dialog opens: nothing for the first change,
 * PRICE_CHANGE_NAME gems afterwards. ClickBtConfirm, reached by the button or by submitting the
 * field, checks for an empty name, an invalid name and a lack of gems in that order. Only then
 * does it charge, rename and close.
 */
namespace Veldrun.Game.Backend;

/// <summary>Asks for a new nickname. The first change is free.</summary>
public sealed class PopupChangeName : BaseUI
{
    public const int PRICE_CHANGE_NAME = 500;

    private TextInput inputFieldName = null!;
    private Label txCurrentName = null!;
    private Widget noteFree = null!;
    private IconLabel textPrice = null!;
    /// <summary>
    /// Kept from OnEnable to the confirmation, so that the player is charged what the dialog
    /// showed.
    /// </summary>
    private int price;

    protected override Widget Layout() => Ui.Popup("Change name", Close,
        txCurrentName = Ui.Text(Lettering.Title.Gold).Literal(),
        inputFieldName = Ui.Input("New name", GameUtils.NICKNAME_MAX_LENGTH).With(input => input.Submitted += ClickBtConfirm),
        Ui.Note("3 to 16 letters, digits, - or _"),
        noteFree = Ui.Paragraph("The first change is free"),
        textPrice = Ui.Pill("icons/gem", Lettering.Heading).At(Spot.Center),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).OnClick(Close),
            Ui.Button("Confirm").OnClick(ClickBtConfirm)));

    protected override void OnEnable()
    {
        base.OnEnable();
        var profile = GameData.userData.profile;
        price = profile.isChangedName ? PRICE_CHANGE_NAME : 0;
        (txCurrentName.Text, inputFieldName.Text) = (profile.userName ?? "", "");
        (noteFree.Active, textPrice.Active) = (price == 0, price > 0);
        // With 300 gems and a price of 500 the cost is marked as not affordable. For a free change
        // the pill is hidden, so its text does not matter.
        textPrice.ShowCost(PRICE_CHANGE_NAME, ItemUtils.GetQuantityHave(ItemType.GEMS) >= price);
        inputFieldName.Focus();
    }

    private void ClickBtConfirm()
    {
        // Without this, a second confirmation during the closing animation would charge again.
        if (IsClosing) return;
        var ui = UIManager.Instance;
        string name = inputFieldName.Text;
        // A refused name leaves the field with the keys, so that the player can mend it at once.
        if (name.Length == 0 || !GameUtils.IsValidNickName(name)) inputFieldName.Focus();
        if (name.Length == 0) ui.ShowRefusal(Loc.Get("Please enter your name"));
        else if (!GameUtils.IsValidNickName(name)) ui.ShowToastMessageError(MessageErrorType.INVALID_NAME);
        else if (ItemUtils.GetQuantityHave(ItemType.GEMS) < price) ui.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
        else
        {
            // Gems are checked above, so the balance covers the price here.
            ItemUtils.Consume(ItemType.GEMS, price, "change_name");
            ui.ShowToastMessage("Change name successfully");
            GameData.userData.profile.SetName(name, isNewUser: false);
            Close();
        }
    }
}
