namespace Veldrun.Game.Home;

/// <summary>
/// Draws the lower edge of a list that reaches down to the footer up by a band while a lesson is live, so that the guide has
/// somewhere on the screen to speak that hides none of its rows, its buttons or its cards' pictures, as on the missions and
/// the hero cards. The band grows as far as the end of the last row that then shows whole, so that the list's lower edge cuts
/// no row and hides none of a card's words. The list still scrolls, and reaches down again once the lesson is over.
/// </summary>
public sealed class RoomForTheGuide(float room) : Component
{
    /// <summary>Enough for her band alone: her picture and a bubble of two or three lines beside it.</summary>
    public const float BAND = TutorialMessage.HEIGHT;

    /// <summary>
    /// What a step that only tells needs besides: the button below her band, with the hand beside it. A step that points
    /// leaves the list as many rows as it can, so that a list of many cards does not stop at its first row above an empty
    /// screen, as if it held no more.
    /// </summary>
    private const float BUTTON = Extent.CELL;

    private Insets? plain;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        if (Node is not Widget list) return;
        var margin = plain ??= list.Margin;
        bool isLive = TutorialController.Exists && TutorialController.Instance.isActivating;
        float need = room + (isLive && TutorialController.Instance.tutorialInstance?.CurrentStep is StepTelling ? BUTTON : 0);
        float band = isLive ? need + Uncut(list, need + margin.Bottom) : 0;
        // The same margin set again changes nothing and lays nothing out anew.
        list.Margin = margin with { Bottom = margin.Bottom + band };
    }

    /// <summary>
    /// How much further up than the band the list's lower edge must stand to fall between two rows of its grid and not across
    /// one, with the list scrolled to its top and laid out as it now is: nothing where it cuts no row, or where not even the
    /// first row would show whole.
    /// </summary>
    private static float Uncut(Widget list, float bottom)
    {
        if (list is not ScrollView { Content: var content } || content.GetInChildren<Grid>() is not { } grid) return 0;
        var bounds = list.WorldBounds;
        if (bounds.Height <= 0) return 0;
        float perWorld = list.Size.Y / bounds.Height, top = content.WorldBounds.Max.Y;
        // Where the window would end with the band alone, counted down from the top of the content, less its lower padding.
        float end = list.Size.Y + list.Margin.Bottom - bottom - list.Padding.Top - list.Padding.Bottom;
        if (!IsAcross(grid, top, perWorld, end)) return 0;
        // The lowest foot of a cell above that end across which no other cell reaches.
        float best = 0;
        // Loops by index and not by the list's enumerator, which would make garbage in every frame that a lesson speaks.
        var cells = grid.Children;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not Widget { ActiveInHierarchy: true } cell) continue;
            float foot = (top - cell.WorldBounds.Min.Y) * perWorld;
            if (foot <= end && foot > best && !IsAcross(grid, top, perWorld, foot)) best = foot;
        }
        return best > 0 ? end - best : 0;
    }

    /// <summary>Whether a cell of the grid that shows reaches across that depth below the top of the content.</summary>
    private static bool IsAcross(Grid grid, float top, float perWorld, float depth)
    {
        var cells = grid.Children;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] is not Widget { ActiveInHierarchy: true } cell) continue;
            var cellBounds = cell.WorldBounds;
            if ((top - cellBounds.Max.Y) * perWorld < depth && (top - cellBounds.Min.Y) * perWorld > depth) return true;
        }
        return false;
    }
}
