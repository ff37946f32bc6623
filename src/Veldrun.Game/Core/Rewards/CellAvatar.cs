/*
 * Draws a picture inside a frame, for the local player or another one. A chosen avatar is set at
 * once; without one, the default picture shows while the Facebook picture is fetched. Since a cell
 * can be loaded again before that picture arrives, wantedPlayer decides whether it is still
 * accepted.
 */
namespace Veldrun.Game.Core;

/// <summary>A player's picture in their frame.</summary>
public sealed class CellAvatar : KitButton
{
    private const float PICTURE_SHARE = 0.8f;
    private const float FRAME_SHARE = 1.24f;

    private readonly Picture imgAvatar;
    private readonly Picture imgFrame;
    private Action? clickAction;

    /// <summary>The player whose picture belongs here, which may no longer be the one whose picture arrives.</summary>
    private string? wantedPlayer;

    public CellAvatar(float extent = Extent.CELL)
    {
        (Width, Height) = (extent, extent);
        Face.Carrying(
            Ui.Icon("ui/avatar-back", extent * PICTURE_SHARE),
            imgAvatar = Ui.Icon(null, extent * PICTURE_SHARE),
            imgFrame = Ui.Icon(null, extent * FRAME_SHARE).Pinned(Spot.Center));
        Clicked += () => clickAction?.Invoke();
    }

    public void SetInfoLocalPlayer(Action? clickAction = null)
    {
        var profile = GameData.userData.profile;
        SetInfoFacebookUser(FbController.Instance.GetID(), profile.avatarId, profile.frameId, clickAction);
    }

    public void SetInfoFacebookUser(string? fbId, int avatarId, int frameId, Action? clickAction = null)
    {
        this.clickAction = clickAction;
        Enabled = BlocksPointer = clickAction != null;
        // An id below 1, or one with no hero avatar, falls back to the default picture.
        SetImageAvatar((avatarId < 1 ? null : GameUtils.GetHeroAvatar(avatarId)) ?? GameConfig.Instance.defaultAvatarFb);
        SetFrame(frameId);
        if (avatarId >= 1 || string.IsNullOrEmpty(fbId)) return;
        // Must follow SetImageAvatar, which clears wantedPlayer and so drops any request still
        // under way.
        wantedPlayer = fbId;
        FbController.Instance.GetAvatar(fbId, picture =>
        {
            // If A was requested and the cell then loaded B, A's late picture fails this test.
            if (wantedPlayer == fbId) SetImageAvatar(picture);
        });
    }

    public void SetFrame(int frameId)
    {
        var frames = GameData.staticData.avatarFrames;
        // An unknown frame id gets the default frame.
        imgFrame.Sprite = (frames.Find(frame => (int)frame.id == frameId) ?? frames.GetData(AvatarFrameId.DEFAULT))?.image;
    }

    public void SetImageAvatar(Sprite? picture) => (imgAvatar.Sprite, wantedPlayer) = (picture, null);
}
