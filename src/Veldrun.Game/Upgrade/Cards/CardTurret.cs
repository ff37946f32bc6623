/*
 * Draws one turret as a card and hands its id to a callback on a click. Init stores the id and
 * callback, then ReloadInfo reads static and user data for that id, so it can be called again
 * whenever the player's turret changes.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The card of a turret as the player has it.</summary>
public sealed class CardTurret : Card
{
    private readonly Picture objLocked = Ui.Icon("icons/lock", Extent.SMALL).Hidden();
    private Action<int>? clickAction;

    public CardTurret(float width = USUAL_WIDTH) : base(width) => this.Carrying(objLocked).OnClick(Click).IsSilent = true;

    public int turretId { get; private set; }

    /// <summary>
    /// Passing no callback leaves the card disabled.
    /// </summary>
    public void Init(int turretId, Action<int>? clickAction)
    {
        (this.turretId, this.clickAction, Enabled) = (turretId, clickAction, clickAction != null);
        ReloadInfo();
    }

    public void ReloadInfo()
    {
        if (GameData.staticData.units.GetTurretData(turretId) is not { } turret) return;
        var turrets = GameData.userData.turrets;
        var owned = turrets.IsAcquired(turretId) ? turrets.GetData(turretId) : null;
        // A turret the player lacks is shown as quality 0 and level 1, grey and padlocked, with
        // its stars hidden.
        this.ShowUnit(turret, (Quality)(owned?.quality ?? 0));
        (objLocked.Active, Portrait.IsGrey, Stars.Active) = (owned == null, owned == null, owned != null);
        Caption.Text = Loc.Format("Lv.{0}", owned?.level ?? 1);
    }

    public void Highlight(bool isOn) => Outline.Active = isOn;

    public void SetNotify(bool isOn) => Dot.Active = isOn;

    private void Click()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction?.Invoke(turretId);
    }
}
