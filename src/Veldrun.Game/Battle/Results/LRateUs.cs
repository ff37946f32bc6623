/*
 * Keeps the chosen rating in rateCount, which ShowRating changes together with the filled stars so
 * that the two agree. Each opening resets it to zero, and ClickBtRate goes no further than a toast
 * until a star has been tapped.
 */
namespace Veldrun.Game.Battle;

/// <summary>Asks the player for a rating, and sends the happiest to the store page.</summary>
public sealed partial class LRateUs : BaseUI
{
    private const int STAR_COUNT = 5;

    private readonly Picture[] activeStars = [.. Enumerable.Range(0, STAR_COUNT).Select(_ => Ui.Icon("icons/star", Extent.CELL))];
    private int rateCount;

    protected override void OnEnable() => ShowRating(0);

    private void ClickStar(int index)
    {
        // Index 2 stores a rating of 3 and fills stars 0 to 2.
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
        // The store opens for a full rating with a non-empty link; lower ratings still get the
        // thanks and close the popup.
        if (rateCount == STAR_COUNT && GameConfig.Instance.GetStoreLink() is { Length: > 0 } link)
            Runtime.Current.Platform.OpenUrl(link);
        UIManager.Instance.ShowToastMessage("Thanks for rating!");
        GameData.userData.profile.OpenStoreRate();
        Close();
    }
}
