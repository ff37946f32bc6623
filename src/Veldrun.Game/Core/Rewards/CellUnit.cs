/*
 * Load keeps the id and action, then draws the unit that the subclass's Find returns; a null from
 * Find shows the question mark.
 */
namespace Veldrun.Game.Core;

/// <summary>The cell of a hero or turret, with its quality and perhaps its level.</summary>
public abstract class CellUnit<TId> : Cell where TId : struct, Enum
{
    private Action<TId>? clickAction;

    /// <summary>
    /// Reads both fields at click time, so a reloaded cell reports its latest id.
    /// </summary>
    protected CellUnit(float extent) : base(extent) => Clicked += () => clickAction?.Invoke(id);

    public TId id { get; private set; }

    public void Load(TId id, Quality quality, int level, bool isShowLevel = false, Action<TId>? clickAction = null)
    {
        (this.id, this.clickAction, IsClickable) = (id, clickAction, clickAction != null);
        this.ShowUnit(Find(id), quality);
        Quantity.Text = isShowLevel ? Loc.Format("Lv.{0}", level) : "";
    }

    public void Highlight(bool isOn) => Outline.Active = isOn;

    protected abstract AllyData? Find(TId id);
}
