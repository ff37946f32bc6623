namespace Veldrun.Game.Home;

/// <summary>
/// Draws the lower edge of a list that reaches down to the footer up by a band while a lesson is live, so that the guide has
/// somewhere on the screen to speak that hides none of its rows, its buttons or its cards' pictures, as on the missions and
/// the hero cards. The list still scrolls, and reaches down again once the lesson is over.
/// </summary>
public sealed class RoomForTheGuide(float room) : Component
{
    /// <summary>Enough for her band alone: her picture and a bubble of two or three lines beside it.</summary>
    public const float BAND = TutorialMessage.HEIGHT;

    /// <summary>Enough for her band and the button below it of a step that only tells, with the hand beside the button.</summary>
    public const float WITH_BUTTON = TutorialMessage.HEIGHT + Extent.CELL;

    private Insets? plain;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        if (Node is not Widget list) return;
        var margin = plain ??= list.Margin;
        bool isLive = TutorialController.Exists && TutorialController.Instance.isActivating;
        // The same margin set again changes nothing and lays nothing out anew.
        list.Margin = isLive ? margin with { Bottom = margin.Bottom + room } : margin;
    }
}
