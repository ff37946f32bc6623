/*
 * Opens the login calendar and wears the dot until today's reward is claimed.
 */
namespace Veldrun.Game.Home;

/// <summary>Opens the daily login calendar.</summary>
public sealed class ButtonLogin30Day() : BaseFeatureButton(Loc.Key("Daily"), "icons/calendar-30", UIKey.LOGIN_30_DAY)
{
    protected override bool HasNews => !Player.profile.isClaimedLoginRewardToday;

    protected override (string Name, int Id)? Tracking => ("daily_login", 4);

    protected override void Click()
    {
        base.Click();
        // Called on every click, after the screen is loaded.
        TutorialController.Instance.Next();
    }
}
