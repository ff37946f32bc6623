namespace Veldrun.Game.Home;

/// <summary>
/// A step in which the guide only speaks, over the dimmed screen. Her bubble and button move above or below what the step
/// is about, leaving room beneath the button for the hand that taps it.
/// </summary>
public sealed class StepTelling : TutorialStepWithNext
{
    private readonly Widget speech;
    private readonly Button btnNext;

    public StepTelling([Localized] string key) : this(Ui.Button("Got it!").At(Spot.Center), key) { }

    private StepTelling(Button btnNext, string key) : this(btnNext, Ui.Column(new TutorialMessage(key), btnNext)) { }

    private StepTelling(Button btnNext, Widget speech)
        : base(btnNext, Ui.Stack(Ui.Dim(), speech, new TutorialHand { Target = btnNext })) =>
        (this.speech, this.btnNext) = (speech, btnNext);

    protected override void LateUpdate()
    {
        if (message == null || Keeps?.Invoke()?.ToList() is not { Count: > 0 } kept) return;
        var area = kept.Select(InPixels).Aggregate((a, b) => a.Union(b));
        var shown = InPixels(message.WorldBounds.Union(btnNext.WorldBounds));
        if (shown.Y >= area.Max.Y || shown.Max.Y <= area.Y) return;
        float half = Size.Y / 2;
        var shifts = new[] { area.Max.Y + TutorialHand.LENGTH - shown.Y, area.Y - Space.MEDIUM - shown.Max.Y }
            .Where(shift => shown.Max.Y + shift <= half && shown.Y + shift >= -half).OrderBy(MathF.Abs).ToList();
        if (shifts.Count > 0) speech.LocalPosition += new Vector3(0, shifts[0], 0);
    }
}
