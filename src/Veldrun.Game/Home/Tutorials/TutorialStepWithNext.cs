namespace Veldrun.Game.Home;

/// <summary>A step that only tells something, and moves on with a button of its own.</summary>
public class TutorialStepWithNext : TutorialStep
{
    /// <param name="layout">What holds the button, when there is more to show.</param>
    public TutorialStepWithNext(Button btnNext, Widget? layout = null) : base(layout ?? btnNext) => btnNext.Clicked += OnClickNext;

    protected virtual void OnClickNext() => TutorialController.Instance.Next();
}
