/*
 * Shows the avatar frames and sells those the player lacks. OnCreate builds the elements once, and
 * OnEnable redraws them around the avatar currently picked in ViewChangeAvatar, then selects the
 * profile's frame again. Select drives the preview, the title, the lock and the purchase button.
 */
namespace Veldrun.Game.Backend;

/// <summary>The frames, owned ones first, below a preview of the chosen avatar in the chosen frame.</summary>
public sealed class ViewChangeAvatarFrame : BaseUI
{
    private readonly List<ElementAppearance> elements = [];
    private CellAvatar preview = null!;
    private Label txDescription = null!;
    private Widget objLocked = null!;
    private TextButton btPurchase = null!;
    private Widget groupElements = null!;
    private AvatarFrameData? selectingFrameData;

    public int selectingFrameId { get; private set; } = Profile.frameId;

    private static UserProfileData Profile => GameData.userData.profile;
    private LPreferences popupController => (LPreferences)controller!;
    private int AvatarId => popupController.viewChangeAvatar.selectingAvatarId;

    protected override Widget Layout() => Ui.Column(
        Ui.Row(
            Ui.Stack(preview = new CellAvatar(Extent.HUGE).At(Spot.Center)).Padded(Space.LARGE),
            Ui.Column(
                txDescription = Ui.Paragraph("", Lettering.Title),
                objLocked = Ui.Pill("icons/lock").At(Spot.Center).With(pill => pill.Text = Loc.Get("Not owned")),
                btPurchase = Ui.Button("").OnClick(ClickBtPurchase)).Justified(Align.Center).Fills()),
        Ui.Divider(),
        Ui.Scroll(groupElements = Ui.Grid(4).With(grid => grid.Gap = Space.SMALL).Padded(Space.TINY, Space.MEDIUM)));

    protected override void OnCreate()
    {
        base.OnCreate();
        // The second sort is stable, so ids stay ascending within the owned and the unowned group:
        // ids 3, 1, 2 with only 2 owned become 2, 1, 3.
        var ids =
            GameData.staticData.avatarFrames.Select(frame => (int)frame.id).Order().OrderByDescending(Profile.IsAcquiredFrame);
        elements.AddRange(ids.Select(id => groupElements.AddChild(new ElementAppearance(id, Select).Named($"frame-{id}"))));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Ownership and avatar may have changed since the last showing, so both are read again
        // here; the order of the elements stays as OnCreate made it.
        foreach (var element in elements) element.Load(AvatarId, element.id, Profile.IsAcquiredFrame(element.id));
        Select(Profile.frameId);
    }

    private void Select(int id)
    {
        selectingFrameId = id;
        selectingFrameData = GameData.staticData.avatarFrames.GetData((AvatarFrameId)id);
        foreach (var element in elements) element.Highlight(element.id == id);
        preview.SetInfoFacebookUser(FbController.Instance.GetID(), AvatarId, id);
        txDescription.Text = selectingFrameData?.GetTitle() ?? "";
        objLocked.Active = !Profile.IsAcquiredFrame(id);
        // The button needs a frame that is not owned, has static data and is for sale, which is
        // why ClickBtPurchase can take the data as non-null.
        btPurchase.Active = objLocked.Active && selectingFrameData is { isAvailablePurchase: true };
        if (selectingFrameData is { } frame)
            btPurchase.Text = InAppPurchaseController.Instance.GetProduct(frame.GetProductId())?.localizedPriceString
                ?? $"{frame.priceUsd}$";
    }

    private void ClickBtPurchase()
    {
        // Copied because the selection can move on before the purchase answers; the callback must
        // unlock the frame that was paid for.
        int id = selectingFrameId;
        InAppPurchaseController.Instance.BuyProductID(selectingFrameData!.GetProductId(), _ =>
        {
            Profile.UnlockFrame(id);
            UIManager.Instance.ShowToastMessage(MessageTemplateType.PURCHASE_SUCCESS);
            popupController.Confirm();
        });
    }
}
