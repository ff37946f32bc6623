namespace Veldrun.Game.Home;

/// <summary>
/// What the guide, her hand and the light weigh as they are placed: the screens that show, and the words, buttons, titles, bars,
/// hero places, places for units and items, and speech bubbles on them. They are found in one walk of the scene, shared by all that a lesson places in a
/// frame, and walked again only once the scene has changed; where each lies, and whether it shows, is read where it is weighed.
/// </summary>
public sealed class InSight
{
    private readonly List<Widget> widgets = [];
    private readonly List<BaseUI> screens = [];
    private readonly List<Label> labels = [];
    private readonly List<Button> buttons = [];
    private readonly List<Header> headers = [];
    private readonly List<Bar> bars = [];
    private readonly List<HeroSlotPrepareBattle> slots = [];
    private readonly List<TutorialMessage> messages = [];
    private readonly List<Widget> places = [];
    private int seen;
    private bool isWalked;

    /// <summary>The scene as it stands now, walked again if it has changed.</summary>
    public static InSight Now
    {
        get
        {
            var sight = PerRun<InSight>.Value;
            if (!sight.isWalked || sight.seen != Scene.Version) sight.Walk();
            return sight;
        }
    }

    /// <summary>The screens and popups that are open, under those opened over them.</summary>
    public IReadOnlyList<BaseUI> Screens => screens;

    public List<Label> Labels => labels;
    public List<Button> Buttons => buttons;
    public List<Header> Headers => headers;
    public List<Bar> Bars => bars;
    public List<HeroSlotPrepareBattle> Slots => slots;
    public List<TutorialMessage> Messages => messages;

    /// <summary>The places that hold a unit or an item, as the wishes on a wishlist.</summary>
    public List<Widget> Places => places;

    private void Walk()
    {
        Scene.FindAll(widgets);
        screens.Clear();
        labels.Clear();
        buttons.Clear();
        headers.Clear();
        bars.Clear();
        slots.Clear();
        messages.Clear();
        places.Clear();
        // Each keeps the scene's order, as a search of its own would.
        foreach (var widget in widgets)
        {
            // A toast passes over the screen and hides only its own few words, which are weighed as words.
            if (widget is BaseUI screen and not PopupToastMessage) screens.Add(screen);
            if (widget is Label label) labels.Add(label);
            if (widget is Button button) buttons.Add(button);
            if (widget is Header header) headers.Add(header);
            if (widget is Bar bar) bars.Add(bar);
            if (widget is HeroSlotPrepareBattle slot) slots.Add(slot);
            if (widget is TutorialMessage message) messages.Add(message);
            if (widget is IPlace) places.Add(widget);
        }
        widgets.Clear();
        // The walk changes nothing in the scene, and so leaves its count where it was.
        (seen, isWalked) = (Scene.Version, true);
    }
}
