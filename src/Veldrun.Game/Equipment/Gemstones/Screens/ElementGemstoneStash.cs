/*
 * Draws one gemstone and passes it to the given callback when clicked. Load must run before the
 * first click, because the handler reads gemstoneData, which is null until then.
 */
namespace Veldrun.Game.Equipment;

/// <summary>A gemstone of the player's stock, with the number that are in no socket.</summary>
public class ElementGemstoneStash : Cell
{
    private const float UNAVAILABLE_ALPHA = 0.3f;

    public ElementGemstoneStash(Action<GemstoneData> clickAction, float extent = Extent.CELL) : base(extent)
    {
        IsSilent = true;
        Clicked += () =>
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            clickAction(gemstoneData);
            TutorialController.Instance.Next();
        };
    }

    public GemstoneData gemstoneData { get; private set; } = null!;

    public virtual void Load(GemstoneData gemstone)
    {
        (gemstoneData, Name) = (gemstone, $"{gemstone.id}");
        this.ShowGemstone(gemstone.id);
        Quantity.Text = gemstone.QuantityFree > 0 ? gemstone.QuantityFree.ToShortString() : "";
    }

    public void Highlight(bool isOn) => Outline.Active = isOn;

    /// <summary>
    /// Only fades the cell. A click still selects the gemstone, and ViewEquipGemstone checks the
    /// unit's level when equipping.
    /// </summary>
    public void SetAvailableAdd(bool isOn) => Alpha = isOn ? 1 : UNAVAILABLE_ALPHA;
}
