namespace Veldrun.Game.Home;

/// <summary>A column of feature buttons that can be folded to its first one.</summary>
public sealed class GroupFeatureButtons : Column
{
    private readonly BaseFeatureButton[] buttons;
    private readonly Picture arrowIcon = Ui.Picture("ui/home/fold");
    private readonly Picture notifyShow = Ui.Dot().Inset(new Insets(-Space.MEDIUM, 0));
    private readonly KitButton arrow;
    private bool isFolded;

    public GroupFeatureButtons(params BaseFeatureButton[] buttons) : base(buttons)
    {
        (this.buttons, AlignY, Gap) = (buttons, Align.Start, Space.SMALL);
        arrow = AddChild(Ui.Clickable(arrowIcon, notifyShow).At(Spot.Center).Named("btFold").OnClick(Toggle));
    }

    /// <summary>Brings everything up to date: which buttons are offered, their dots and their countdowns.</summary>
    public void CheckNotify()
    {
        int countActiveButtons = 0, dots = 0;
        foreach (var button in buttons)
        {
            bool isActive = button.CheckActive();
            button.Active = isActive && (!isFolded || countActiveButtons == 0);
            if (!isActive) continue;
            countActiveButtons++;
            if (button.CheckNotify()) dots++;
        }

        (Active, arrow.Active) = (countActiveButtons > 0, countActiveButtons > 1);

        // A single dot is taken to be the first button's, which stays in view.
        notifyShow.Active = isFolded && dots > 1;
    }

    private void Toggle()
    {
        isFolded = !isFolded;
        arrowIcon.Sprite = isFolded ? "ui/home/unfold" : "ui/home/fold";
        CheckNotify();
    }
}
