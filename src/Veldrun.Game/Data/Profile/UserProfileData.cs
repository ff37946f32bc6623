/*
 * Holds the profile's saved fields and the methods for name, avatar, frame, backup time and last
 * line-up. Calendar, counters and progress are handled by the other parts of the class, which work
 * on the same fields. Setters pass new values through Change, and those for name, avatar and frame
 * post their event only after the value is stored, so listeners read the new one. Dates come from
 * MasterInfo and not from the device clock directly.
 */
namespace Veldrun.Game.Data;

/// <summary>The saved section of who the player is: name, level, VIP points, login calendars and account-wide counters.</summary>
public sealed partial class UserProfileData : BaseUserData
{
    public string? userName;
    public bool isChangedName;
    /// <summary>
    /// Total experience since the start, not within the level; the account level is derived from it
    /// on demand.
    /// </summary>
    public int exp;

    /// <summary>The hero whose portrait is the avatar; 0 is the account's own picture.</summary>
    public int avatarId;

    /// <summary>
    /// An AvatarFrameId as a number. The initial 0 is the default frame, which counts as owned
    /// without being in acquiredFrames.
    /// </summary>
    public int frameId;
    public List<int> acquiredFrames = [];

    /// <summary>The day that all daily counters belong to.</summary>
    public DateTime lastDayLogin = StaticValue.defaultDate;

    public DateTime firstTimeLogin = StaticValue.defaultDate;
    public DateTime lastTimeBankUpToServer = StaticValue.defaultDate;
    public bool isCompleted7DayLogin;
    public List<string> claimed7DayLogin = [];
    /// <summary>
    /// The end of the grace period for the paid days; the default date means that it has not begun.
    /// </summary>
    public DateTime timeDeactiveLogin8Day = StaticValue.defaultDate;
    public List<int> claimed8DayLoginFree = [];
    /// <summary>
    /// A count and not a list of days, unlike the free claims; it stops at 8.
    /// </summary>
    public int countClaimed8DayPaid;
    /// <summary>
    /// Runs from 0 to 29. The daily refresh moves it on only if the last day's reward was claimed,
    /// and after 29 it returns to 0 while the month index rises.
    /// </summary>
    public int loginRewardIndex;

    /// <summary>How many times the 30-day calendar has been completed; -1 until validation works it out.</summary>
    public int loginRewardMonthIndex = -1;

    public bool isClaimedLoginRewardToday;
    public SaveTeamData lastPlayedTeam = new();
    public int countWatchAdsSpin;
    public int countWatchAdsOpenChestFreeGems;
    public int countWatchAdsOpenNormalChest;
    public int countWatchAdsExchangeGold;
    public int countExchangeGold2;
    public int countExchangeGold3;
    public bool isClaimedPremiumGifts;
    public int vipPoints;
    public bool isReceiveVipGiftToday;
    public List<int> claimedVipRewards = [];
    public bool isRated;
    public bool isShowedRateToday;
    public int countShowRate;
    public bool isOpenedTutorialChest;
    public List<string> completedTutorials = [];
    public bool isWatchedAdsCampaign;
    public int countSkipAdsCampaign;
    public int totalAdsWatched;
    public bool isTrackedDay3;
    public bool isTrackedDay7;
    public List<string> usedGiftcodes = [];
    public Dictionary<string, long> totalEarn = [];
    public Dictionary<string, long> totalSpend = [];

    /// <summary>
    /// Validation of dates, the daily refresh and the 8-day calendar check this before they use
    /// Now, and leave the dates alone until it is true.
    /// </summary>
    private static bool IsTimeKnown => MasterInfo.Instance.IsFetchedData;
    private static DateTime Now => MasterInfo.Instance.GetCurrentDateTime();

    /// <param name="isNewUser">The first name is free; a rename makes the next one cost.</param>
    public void SetName(string? newName, bool isNewUser)
    {
        if (string.IsNullOrEmpty(newName)) return;
        // Once set, the mark stays, even if a later call passes isNewUser as true.
        isChangedName |= !isNewUser;
        Change(ref userName, newName);
        EventDispatcher.Post(EventID.ChangeName);
    }

    public void ChangeAvatar(int id)
    {
        if (id == avatarId) return;
        Change(ref avatarId, id);
        EventDispatcher.Post(EventID.ChangeAvatar);
    }

    /// <summary>
    /// Picks from all heroes in the catalogue, owned or not. If the pick is the current avatar,
    /// nothing changes and no event is posted.
    /// </summary>
    public void RandomAvatar() => ChangeAvatar((int)Rand.Rules.Pick(GameData.staticData.units.heroes).id);

    public bool IsAcquiredFrame(int id) => id == (int)AvatarFrameId.DEFAULT || acquiredFrames.Contains(id);

    public void UnlockFrame(int id) => AddOnce(acquiredFrames, id);

    public void ChangeFrame(int id)
    {
        // A frame that is not owned is logged and refused, while choosing the current frame again
        // is quietly ignored.
        if (!IsAcquiredFrame(id)) DebugCustom.LogError("Frame not acquired=" + id);
        if (!IsAcquiredFrame(id) || id == frameId) return;
        Change(ref frameId, id);
        EventDispatcher.Post(EventID.ChangeFrame);
    }

    public void SaveTimeBackUpToServer() => Change(ref lastTimeBankUpToServer, Now);

    /// <summary>Says how long ago the last backup was.</summary>
    public string GetNoteBackup()
    {
        if (lastTimeBankUpToServer <= StaticValue.defaultDate) return Loc.Get("We have not synced your data to the server yet.");
        var span = Now - lastTimeBankUpToServer;
        // TotalHours does not roll over into days, so 25 and a half hours reads as 25h. Below one
        // hour, Minutes is the whole span, and 20 seconds is raised to 1m.
        string ago = span.TotalHours >= 1
            ? Loc.Format("{0}h ago", (int)span.TotalHours)
            : Loc.Format("{0}m ago", Math.Max(1, span.Minutes));
        return Loc.Get("Last time backed up data") + ": " + ago;
    }

    public SaveTeamData GetLastPlayedTeam()
    {
        // Ownership is checked at each read, since the line-up may have been saved with a turret
        // or hero that no longer qualifies.
        ValidateLastPlayedTeam();
        return lastPlayedTeam;
    }

    /// <summary>
    /// Stores a copy, so that later edits to the caller's line-up do not reach the saved one.
    /// </summary>
    public void SaveLastPlayedTeam(SaveTeamData team) => Change(ref lastPlayedTeam, team.Clone());

    /// <summary>Takes out of the line-up whatever the player does not own, and any hero that the real-time battle lacks.</summary>
    public void ValidateLastPlayedTeam()
    {
        var player = GameData.userData;
        if (!player.turrets.acquiredTurrets.ContainsKey(lastPlayedTeam.turretId.ToDictionaryKey()))
            lastPlayedTeam.turretId = (int)GameConfig.Instance.startingTurret.id;
        // Entries are removed during enumeration, which Dictionary allows in current .NET. Valid
        // slots are 0 to 3; a removed hero leaves its slot empty, and the others keep their
        // places.
        foreach (var (slot, heroId) in lastPlayedTeam.heroes)
        {
            bool isSlot = slot.ToDictionaryIntValue() is >= 0 and < SaveTeamData.HERO_SLOTS;
            if (!isSlot || !player.heroes.acquiredHeroes.ContainsKey(heroId.ToDictionaryKey())
                || !GameData.staticData.units.heroes.IsPlayable(heroId, BattleKind.RealTime))
                lastPlayedTeam.heroes.Remove(slot);
        }
    }

    protected override string GetDataKey() => UserData.DATA_KEY_PROFILE;
}
