namespace Veldrun.Game.Battle;

/// <summary>Asks the player for a rating, and sends the happiest to the store page.</summary>
public sealed class LRateUs : BaseUI
{
    private const int STAR_COUNT = 5;

    private readonly Picture[] activeStars = [.. Enumerable.Range(0, STAR_COUNT).Select(_ => Ui.Icon("icons/star", Extent.CELL))];
    private int rateCount;

    protected override Widget Layout() => Ui.Popup("Rate Us", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("icons/castle", Extent.HUGE)),
        Ui.Paragraph("Are you enjoying Veldrun?", Lettering.Heading),
        Ui.Row([.. activeStars.Select((star, i) =>
            Ui.Clickable(Ui.Icon("icons/star-empty", Extent.CELL), star).Named($"Star{i + 1}")
                .OnClick(() => ClickStar(i)))]).Gapped(Space.TINY),
        Ui.Row(
            Ui.Button("Later", Tone.Secondary).OnClick(Back),
            Ui.Button("Rate").OnClick(ClickBtRate)));

    protected override void OnEnable() => ShowRating(0);

    private void ClickStar(int index)
    {
        ShowRating(index + 1);
        activeStars[index].Pulse();
    }

    private void ShowRating(int count)
    {
        rateCount = count;
        for (int i = 0; i < STAR_COUNT; i++) activeStars[i].Active = i < count;
    }

    private void ClickBtRate()
    {
        if (rateCount == 0)
        {
            UIManager.Instance.ShowToastMessage("Tap a star to give us your rating!");
            return;
        }
        if (rateCount == STAR_COUNT && GameConfig.Instance.GetStoreLink() is { Length: > 0 } link)
            Runtime.Current.Platform.OpenUrl(link);
        UIManager.Instance.ShowToastMessage("Thanks for rating!");
        GameData.userData.profile.OpenStoreRate();
        Close();
    }
}
