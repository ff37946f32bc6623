namespace Veldrun.Game.Data;

/// <summary>The way to the catalogue and to the player's data, and the periodic backup of that data to the server.</summary>
public static partial class GameData
{
    private const float BACKUP_CHECK_SECONDS = 30;
    private const int BACKUP_MIN_ACCOUNT_LEVEL = 3;

    public static StaticGameData staticData => PerRun<State>.Value.catalogue;

    public static UserData userData
    {
        get => PerRun<State>.Value.player;
        internal set => PerRun<State>.Value.player = value;
    }

    /// <summary>Seconds between backups.</summary>
    public static float intervalBackup
    {
        get => PerRun<State>.Value.backupInterval;
        set => PerRun<State>.Value.backupInterval = value;
    }

    public static void Reset() => (PerRun<State>.Value.catalogue, userData) = (new StaticGameData(), new UserData());

    public static string GetJsonUserData() => Json.Write(userData);

    /// <summary>
    /// Backs up a signed-in player's data when it is due, or now if forced. The callback learns whether it did.
    /// </summary>
    public static void SaveDataToServer(bool isForceSave = false, Action<bool>? callback = null)
    {
        // Until a link is settled, the data on this device may be somebody else's than the account's.
        if (!DBService.Instance.isLoginSuccess || FbController.Instance.IsLinking || !IsBackupDue(isForceSave))
        {
            callback?.Invoke(false);
            return;
        }

        // The ranking shows the best team's power that the backup carries: it is the heroes' as they stand, not as a battle or the
        // start of the run last found them.
        userData.heroes.CheckPowerTeamTB();
        // The data may have been replaced by the time the server answers.
        var profile = userData.profile;
        DBService.Instance.dbUser.BackUp(isCompleted =>
        {
            if (isCompleted) profile.SaveTimeBackUpToServer();
            callback?.Invoke(isCompleted);
        });
    }

    private static bool IsBackupDue(bool isForced)
    {
        var state = PerRun<State>.Value;
        if (!userData.IsLoaded || userData.profile.GetAccountLevel() < BACKUP_MIN_ACCOUNT_LEVEL) return false;
        if (!isForced && Time.Real - state.lastTimeCheckSave < BACKUP_CHECK_SECONDS) return false;
        state.lastTimeCheckSave = Time.Real;
        var sinceBackup = MasterInfo.Instance.GetCurrentDateTime() - userData.profile.lastTimeBankUpToServer;
        return isForced || sinceBackup.TotalSeconds >= intervalBackup;
    }

    private sealed class State
    {
        public StaticGameData catalogue = new();
        public UserData player = new();
        public readonly Dictionary<string, CachedArenaData> cachedArenaPlayers = [];
        public float backupInterval = 7200;
        public float lastTimeCheckSave = float.NegativeInfinity;
    }
}
