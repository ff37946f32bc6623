/*
 * Gives out the free track's rewards and advertises the hero of its last day. A claim is recorded
 * in the profile, paid out, and then shown on the cards and in the popup's dot.
 */
namespace Veldrun.Game.Home;

/// <summary>The free track, whose days can be claimed in any order and whose last brings a hero.</summary>
public sealed class ViewLogin8DayFree(List<Login8DayData> days) : ViewLogin8Day(days, isFree: true)
{
    protected override string Note =>
        $"{Loc.Get("Login Day 8")}\n<color=yellow>{Loc.Format("Grants Hero {0}", Prize.DisplayName)}</color>";

    /// <summary>
    /// The last day's free reward must carry a hero, since both the note and the poster read it.
    /// </summary>
    private HeroData Prize => GameData.staticData.units.GetHeroData(Days[^1].freeReward.heroDetail!.id)!;

    protected override bool IsDone(int dayIndex) => Profile.claimed8DayLoginFree.Contains(dayIndex);

    protected override Widget Poster() => Ui.Stack(
        new Picture("scenes/banner-hero") { Fit = PictureFit.Stretch }.Covering(),
        Ui.Icon(Prize.GetFigure(outfitId: 0)!, POSTER_HEIGHT - Space.LARGE).At(Spot.Right).Inset(Extent.MEDIUM, 0));

    protected override void ClickBtClaim()
    {
        // Keeps a repeated click from paying the same day twice.
        if (IsDone(curCardIndex)) return;
        // Comes before ReloadInfo, which reads the claim back through IsDone.
        Profile.Claim8DayLoginFree(curCardIndex);
        ItemUtils.Receive(Days[curCardIndex].GetRewards(isFree: true), showPopup: true, trackingSource: "login_8_day_free");
        ReloadInfo();
        controller?.CheckNotify();
    }
}
