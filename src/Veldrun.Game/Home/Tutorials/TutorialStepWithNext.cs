namespace Veldrun.Game.Home;

/// <summary>A step that only tells something, and moves on with a button of its own.</summary>
public class TutorialStepWithNext : TutorialStep
{
    public TutorialStepWithNext(Button btnNext) : base(btnNext) => btnNext.Clicked += OnClickNext;

    protected virtual void OnClickNext() => TutorialController.Instance.Next();
}
