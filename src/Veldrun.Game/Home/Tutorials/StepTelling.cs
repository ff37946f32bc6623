namespace Veldrun.Game.Home;

/// <summary>
/// A step in which the guide only speaks, over the dimmed screen. Her bubble and button move off what the step is about and
/// what the player reads, leaving room beneath the button for the hand that taps it.
/// </summary>
public sealed class StepTelling : TutorialStepWithNext
{
    private readonly Widget speech;
    private readonly Button btnNext;

    // What the bubble keeps off and what moves with it, refilled in every frame.
    private readonly List<Rect> kept = [], reaches = [];

    public StepTelling([Localized] string key) : this(Ui.Button("Got it!").At(Spot.Center), key) { }

    private StepTelling(Button btnNext, string key) : this(btnNext, Ui.Column(new TutorialMessage(key), btnNext)) { }

    private StepTelling(Button btnNext, Widget speech)
        : base(btnNext, Ui.Stack(Ui.Dim(), speech, new TutorialHand { Target = btnNext })) =>
        (this.speech, this.btnNext) = (speech, btnNext);

    protected override void LateUpdate()
    {
        if (message == null) return;
        var button = BubbleRoom.InPixels(btnNext.WorldBounds);
        // Room beneath the button for the hand that taps it.
        var reach = button with { Y = button.Y - TutorialHand.LENGTH, Height = TutorialHand.LENGTH };
        kept.Clear();
        if (Keeps?.Invoke() is { } keeps)
        {
            foreach (var rect in keeps) kept.Add(BubbleRoom.InPixels(rect));
        }
        reaches.Clear();
        reaches.Add(reach);
        float y = BubbleRoom.Place(message, button, reaches, speech.LocalPosition.Y, Size.Y / 2, kept, [], 0);
        speech.LocalPosition = new Vector3(0, y, 0);
    }
}
