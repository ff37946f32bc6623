namespace Veldrun.Game.Kit;

/// <summary>A place on a leaderboard: a medal for the first three, a number below them.</summary>
public sealed class RankBadge : Widget
{
    private const int MEDALS = 3;

    private readonly Picture medal = Ui.Icon(null);
    private readonly Label number = Ui.Text(Lettering.Title);

    public RankBadge() => this.Carrying(medal, number).Wide(Extent.MEDIUM);

    /// <param name="place">From 1; less is an unknown place.</param>
    /// <param name="lastPlace">The end of a range of places.</param>
    public void Show(int place, int lastPlace = 0)
    {
        bool hasMedal = place is >= 1 and <= MEDALS && lastPlace <= place;
        (medal.Active, number.Active) = (hasMedal, !hasMedal);
        if (hasMedal) medal.Sprite = $"icons/medal-{place}";
        else number.Text = place < 1 ? "?" : lastPlace > place ? $"{place}-{lastPlace}" : $"{place}";
    }
}
