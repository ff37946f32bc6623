namespace Veldrun.Game.Home;

/// <summary>A step in which the guide only speaks, over the dimmed screen.</summary>
public sealed class StepTelling : TutorialStepWithNext
{
    public StepTelling([Localized] string key) : this(key, Ui.Button("Got it!").At(Spot.Center)) { }

    private StepTelling(string key, Button btnNext)
        : base(btnNext, Ui.Stack(Ui.Dim(), Ui.Column(new TutorialMessage(key), btnNext), new TutorialHand { Target = btnNext }))
    {
    }
}
