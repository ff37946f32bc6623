/*
 * Shows one outfit of a hero and reports its id when clicked. Load stores the id and the callback,
 * picks the picture and frame, and sets the lock from what the player owns. A locked outfit can
 * still be clicked, so the callback has to deal with it.
 */
namespace Veldrun.Game.Equipment;

/// <summary>One of a hero's looks in the row of outfits, with a lock while the player does not own it.</summary>
public sealed class ButtonSelectOutfit : Cell
{
    private const float LOCKED_ALPHA = 0.5f;

    private Action<int>? clickAction;

    public ButtonSelectOutfit(float extent = Extent.MEDIUM) : base(extent)
    {
        IsSilent = true;
        // Subscribed once here and reading the fields at the click, so repeated calls of Load do
        // not stack up handlers.
        Clicked += () =>
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            clickAction?.Invoke(outfitId);
        };
    }

    public int outfitId { get; private set; }

    public void Load(int heroId, int outfitId, Action<int>? clickAction)
    {
        (this.outfitId, this.clickAction, Name) = (outfitId, clickAction, $"outfit-{outfitId}");
        var hero = GameData.staticData.units.GetHeroData(heroId);
        // Outfit 0 has no definition, so its picture comes from the hero. Without a picture the
        // button hides itself.
        var avatar = outfitId == 0 ? hero?.avatar : hero?.GetOutfitData(outfitId)?.avatar;
        Active = avatar != null;
        Show(CellFaces.FrameOf(outfitId == 0 ? Quality.RARE : Quality.LEGENDARY), avatar);
        SetLock(!GameData.userData.heroes.IsAcquiredOutfit(heroId, outfitId));
    }

    public void SetLock(bool isLock)
    {
        Mark.Sprite = isLock ? "icons/lock" : (Sprite?)null;
        Frame.Alpha = Icon.Alpha = isLock ? LOCKED_ALPHA : 1;
    }

    public void SetHighlight(bool isOn) => Outline.Active = isOn;
}
