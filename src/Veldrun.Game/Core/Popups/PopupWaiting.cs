namespace Veldrun.Game.Core;

/// <summary>Blocks the screen during a request. It only shows itself when the wait gets long, and gives up by itself.</summary>
public sealed class PopupWaiting : BaseUI
{
    private const float UNSEEN_SECONDS = 2;

    private Routine routine;

    public void Show(int timeOut = 20)
    {
        routine.Stop();
        UIManager.Instance.ActiveShield(true);
        routine = UIManager.Instance.StartRoutine(TimeOut(timeOut));
    }

    public override void Close()
    {
        Active = false;
        routine.Stop();
        UIManager.Instance.ActiveShield(false);
    }

    protected override Widget Layout() => Ui.Stack(
        Ui.Dim(),
        Ui.Icon("ui/spinner", Extent.LARGE).With(new AutoRotate { speed = 320, isClockwise = true }));

    private IEnumerator<Wait> TimeOut(int seconds)
    {
        yield return Wait.Seconds(UNSEEN_SECONDS);
        Active = true;
        UIManager.Instance.ActiveShield(false);
        yield return Wait.Seconds(seconds);
        Close();
    }
}
