/*
 * Shows one avatar and frame pair as a clickable cell that reports its id to the owner, which
 * marks the choice through Highlight.
 */
namespace Veldrun.Game.Backend;

/// <summary>An avatar or a frame to choose.</summary>
public sealed class ElementAppearance(int id, Action<int> clickAction) : View
{
    private CellAvatar cell = null!;
    private Picture objSelect = null!;

    public int id { get; } = id;

    /// <summary>
    /// An element that is not owned is only dimmed to 0.4; it still takes clicks, so the owner
    /// decides what may be kept.
    /// </summary>
    public void Load(int avatarId, int frameId, bool isOwned = true)
    {
        cell.SetInfoFacebookUser(FbController.Instance.GetID(), avatarId, frameId, OnClick);
        cell.Alpha = isOwned ? 1 : 0.4f;
    }

    public void Highlight(bool isOn) => objSelect.Active = isOn;

    protected override Widget Layout() => Ui.Stack(
        objSelect = Ui.Highlight(),
        cell = new CellAvatar { IsSilent = true }).Padded(Space.TINY).At(Spot.Center);

    private void OnClick()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction(id);
    }
}
