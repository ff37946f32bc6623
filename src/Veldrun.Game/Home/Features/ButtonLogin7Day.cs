namespace Veldrun.Game.Home;

/// <summary>
/// Opens the seven-day calendar. Completing that ends the eight-day one, so it waits until those free days are claimed.
/// </summary>
public sealed class ButtonLogin7Day() : BaseFeatureButton(Loc.Key("7 Days"), "icons/calendar-7", UIKey.LOGIN_7_DAY)
{
    protected override bool IsOffered => !Player.profile.isCompleted7DayLogin && Player.profile.HasClaimed8DayLoginFree();

    protected override bool HasNews => (Now - Player.profile.firstTimeLogin.Date).Days >= Player.profile.claimed7DayLogin.Count;
}
