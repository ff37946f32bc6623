namespace Veldrun.Game.Services;

/// <summary>
/// A dialog of an outside service. It stands above the whole game, takes the back key first and is shown only once.
/// </summary>
public abstract class ServiceDialog : BaseUI
{
    public void Open()
    {
        UIManager.Instance.Fix(this, OverlayOrder.SERVICE_DIALOG).Present();
        Deactivated += Destroy;
    }
}
