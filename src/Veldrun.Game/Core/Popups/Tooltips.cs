/*
 * Shows one text bubble near a given point and closes it on a later pointer release. Show sets the
 * text, lays out, places the bubble and clamps it, in that order, because the later steps read the
 * bubble's size. Update ignores releases until isShowDone is set.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Core;

/// <summary>A bubble of text above the pointer, kept inside the screen, that closes on the next click.</summary>
public sealed class Tooltips : BaseUI
{
    private const float EDGE_MARGIN = 10;
    private const float WIDEST = 460;

    private Panel bgText = null!;
    private Label textContent = null!;
    private bool isShowDone;

    public Rect Bubble => bgText.WorldBounds;

    public void Show(string content, Vector3 position, Align textAnchor)
    {
        (textContent.Text, textContent.TextAlign, isShowDone, Active) = (content, textAnchor, false, true);
        LayoutNow();
        // Half the height plus the gap puts the bubble's lower edge, not its centre, above the
        // point.
        bgText.LocalPosition = PointToLocal(position).Offset(0, bgText.Size.Y / 2 + Space.LARGE);
        ValidateShowPoint();

        // The click that opened it must not close it.
        StopAllRoutines();
        After(Wait.Tick, () => isShowDone = true);
    }

    protected override Widget Layout() =>
        bgText = Ui.Panel(Surface.Bubble, textContent = Ui.Paragraph().Padded(Space.SMALL, 0))
            .At(Spot.Center).With(b => b.MaxWidth = WIDEST);

    protected override void Update()
    {
        if (Pointer.WentUp && isShowDone) Close();
    }

    private void ValidateShowPoint()
    {
        // On a 1000-wide view a 460-wide bubble may move its centre 260 either way; one too big
        // for the view gets zero and stays centred.
        var reach = Vector2.Max((Size - bgText.Size) / 2 - new Vector2(EDGE_MARGIN), Vector2.Zero);
        bgText.LocalPosition = new Vector3(Vector2.Clamp(bgText.LocalPosition.XY, -reach, reach), 0);
    }
}
