namespace Veldrun.Game.Home;

/// <summary>Counts the days from the first login, which open the 7-day and the 8-day calendar one by one.</summary>
public static class LoginDays
{
    /// <summary>From 0. It stays there until the server's clock has dated the first login.</summary>
    public static int Today => GameData.userData.profile.firstTimeLogin is var first && first > StaticValue.defaultDate
        ? Math.Max(0, (MasterInfo.Instance.GetCurrentDateTime().Date - first.Date).Days)
        : 0;

    public static LoginRewardStatus StatusOf(int dayIndex, bool isClaimed) =>
        isClaimed ? LoginRewardStatus.CLAIMED : dayIndex <= Today ? LoginRewardStatus.READY : LoginRewardStatus.LOCKED;

    public static string Title(int dayIndex) => Loc.Format("Day {0}", dayIndex + 1);

    public static string WaitText(int dayIndex) =>
        dayIndex - Today is var days && days > 1 ? Loc.Format("Wait {0} days", days) : Loc.Format("Wait {0} day", days);
}
