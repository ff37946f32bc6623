namespace Veldrun.Game.Core;

/// <summary>The game's one message box. Reach it through <see cref="UIManager.ShowNotice"/>.</summary>
public sealed partial class PopupNotice : BaseUI
{
    private Action? yesCallback;
    private Action? noCallback;
    private Action? closeCallback;

    /// <summary>
    /// Makes the back key answer the notice that is showing with its "no", for a question that must not stay open.
    /// </summary>
    public bool IsBackAnswerNo { get; set; }

    /// <summary>Showing while a notice is open replaces its content and callbacks.</summary>
    public void Show(string content, PopupNoticeType popupType, bool isBackable, string title, string labelYes, string labelNo,
        Action? yesCallback, Action? noCallback, Action? closeCallback)
    {
        (this.isBackable, IsBackAnswerNo) = (isBackable, false);
        (textContent.Text, frame.Title.Text, btnYes.Text, btnNo.Text) = (content, title, labelYes, labelNo);
        btnNo.Active = popupType != PopupNoticeType.Yes;
        frame.CloseButton.Active = popupType == PopupNoticeType.YesNoClose;
        (this.yesCallback, this.noCallback, this.closeCallback) = (yesCallback, noCallback, closeCallback);
        Present();
    }

    public override void Back()
    {
        if (IsBackAnswerNo) OnClickBtnNo();
        else base.Back();
    }

    public override void Close()
    {
        base.Close();
        yesCallback = noCallback = closeCallback = null;
    }

    private void OnClickBtnYes()
    {
        Answer(yesCallback);
        if (Scene.Name != StaticValue.SCENE_LOGIN) TutorialController.Instance.Next();
    }

    private void OnClickBtnNo() => Answer(noCallback);

    private void OnClickBtnClose() => Answer(closeCallback);

    private void Answer(Action? callback)
    {
        Log.Guard(callback);
        Close();
    }
}
