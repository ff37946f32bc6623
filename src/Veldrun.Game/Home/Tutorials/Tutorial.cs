/*
 * Walks the player through a fixed list of steps. Begin raises the shield and shows the first step
 * after a delay, and each step lowers the shield itself once it appears. TutorialController passes
 * a screen's report on to Next, which shows the following step or, after the last, calls Complete,
 * where the controller destroys this widget.
 */
namespace Veldrun.Game.Home;

/// <summary>A list of steps that are shown one at a time, with the input blocked between them.</summary>
public sealed class Tutorial : Widget
{
    public float delayTimeStart = 1;

    private readonly Widget bgShield = new() { BlocksPointer = true };
    private readonly TutorialStep[] steps;
    private Routine pendingStart;

    public Tutorial(TutorialStep first, params TutorialStep[] others)
    {
        steps = [first, .. others];
        foreach (var step in steps) AddChild(step.Hidden());
        AddChild(bgShield);
    }

    public TutorialType type { get; private set; }
    public int curStepIndex { get; private set; }

    public TutorialStep CurrentStep => steps[curStepIndex];

    public void Begin(TutorialType tutorialType)
    {
        (type, curStepIndex, Active) = (tutorialType, 0, true);
        ActiveShield(true);
        this.PostEvent(EventID.BeginTutorial, type);
        // No lesson outlasts a battle: its targets would be behind the result.
        this.Listen(EventID.EndGame, Complete);
        pendingStart = Delay(delayTimeStart, ShowCurrentStep);
    }

    public void Next()
    {
        FirebaseAnalyticsHelper.LogEvent("tutorial", ("step_name", type.ToString()), ("step_id", curStepIndex));
        if (curStepIndex + 1 < steps.Length)
        {
            curStepIndex++;
            ShowCurrentStep();
            return;
        }

        Complete();
        if (type == TutorialType.CLAIM_REWARDS) GameServices.Current.Attribution.SendEvent("af_complete_tut");
    }

    public void Complete()
    {
        Active = false;
        TutorialController.Instance.SetComplete(type);
        // The controller saves only at the end of the frame, so this mark still gets into that
        // save.
        GameData.userData.profile.SetCompleteTutorial(type);
        this.PostEvent(EventID.CompleteTutorial, type);
    }

    public void ShowCurrentStep()
    {
        // Next can arrive before the opening delay is over. Without this stop, the delayed call
        // would show the current step a second time.
        pendingStart.Stop();
        foreach (var step in steps) step.Hide();
        CurrentStep.Init(this, curStepIndex);
        CurrentStep.Show();
    }

    public void ActiveShield(bool isOn) => bgShield.Active = isOn;
}
