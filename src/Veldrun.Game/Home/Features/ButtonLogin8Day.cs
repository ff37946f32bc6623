/*
 * Takes both its offer and its dot from the player's profile; it sets no countdown that could hide
 * it.
 */
namespace Veldrun.Game.Home;

/// <summary>Opens a new player's eight-day calendar.</summary>
public sealed class ButtonLogin8Day() : BaseFeatureButton(Loc.Key("8 Days"), "icons/calendar-8", UIKey.LOGIN_8_DAY)
{
    protected override bool IsOffered => Player.profile.Is8DayLoginAvailable();

    protected override bool HasNews => Player.profile.IsNotify8DayLoginFree();

    protected override (string Name, int Id)? Tracking => ("event_login", 7);
}
