namespace Veldrun.Game.Home;

/// <summary>
/// A step in which the guide only speaks, over the dimmed screen. Her bubble and button move off what the step is about and
/// what the player reads, leaving room beside the button for the hand that taps it.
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
        // Room beside the button, in the band, for the hand that taps it lying across from the right: below it would make the
        // band too high to find a place between a screen's rows.
        var reach = Rect.Around(new Vector2(button.Max.X + TutorialHand.REACH / 2, button.Center.Y), new Vector2(TutorialHand.REACH));
        kept.Clear();
        Keeps?.Invoke(kept);
        for (int i = 0; i < kept.Count; i++) kept[i] = BubbleRoom.InPixels(kept[i]);
        // Nor does her button lie on the footer's tabs, as if it were one of them.
        foreach (var tab in InSight.Now.Buttons)
        {
            if (tab is ButtonFooterHome && tab.ActiveInHierarchy) kept.Add(BubbleRoom.InPixels(tab.WorldBounds));
        }
        reaches.Clear();
        reaches.Add(reach);
        reaches.Add(button);
        float y = BubbleRoom.Place(message, button, reaches, speech.LocalPosition.Y, Size.Y / 2, kept, [], 0);
        speech.LocalPosition = new Vector3(0, y, 0);
    }
}
