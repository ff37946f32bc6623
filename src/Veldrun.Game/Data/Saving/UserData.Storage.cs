namespace Veldrun.Game.Data;

// Loading, saving and replacing.
public sealed partial class UserData
{
    private const float SAVE_INTERVAL_SECONDS = 1;

    private static readonly string[] sectionKeys =
    [
        DATA_KEY_PROFILE, DATA_KEY_CAMPAIGN, DATA_KEY_ITEMS, DATA_KEY_HEROES, DATA_KEY_TURRETS, DATA_KEY_CASTLE,
        DATA_KEY_MISSIONS, DATA_KEY_ACHIEVEMENTS, DATA_KEY_PURCHASE, DATA_KEY_CHALLENGES, DATA_KEY_ABILITIES,
        DATA_KEY_EVENTS, DATA_KEY_SETTING, DATA_KEY_GEARS, DATA_KEY_GUILD, DATA_KEY_ARTIFACTS,
    ];

    private BaseUserData[] loadedSections = [];
    private float lastTimeSaveData;
    private bool isDataReplaced;

    /// <summary>While it is set nothing is saved; the next load clears it.</summary>
    public static bool isDisableSaveDataLocal
    {
        get => PerRun<SaveLock>.Value.isSet;
        set => PerRun<SaveLock>.Value.isSet = value;
    }

    /// <summary>This run found no profile.</summary>
    public bool isNewUser { get; private set; }

    /// <summary>Whether <see cref="Load"/> has run. Until then the sections may be missing, and nothing is saved.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>A section was damaged, had no good copy and was started anew.</summary>
    public bool HasLostSection { get; private set; }

    internal bool IsComplete => Array.TrueForAll(Sections, section => section != null);

    /// <summary>The data in a backup; null when the text is not one, or lacks a section.</summary>
    public static UserData? Parse(string json) => SaveFormat.Read<UserData>(json) is { IsComplete: true } data ? data : null;

    /// <summary>A new player's data, to replace the present one with on logout or deletion.</summary>
    public static UserData CreateDefault()
    {
        // Sections fill themselves through GameData, which must therefore lead to the new data meanwhile.
        // What they announce is not about the present player, so it goes to a bus that nobody listens to.
        var (present, fresh, bus) = (GameData.userData, new UserData(), EventDispatcher.Instance);
        try
        {
            (GameData.userData, PerRun<EventDispatcher>.Value) = (fresh, new EventDispatcher());
            fresh.FillSections(fromStore: false);
            return fresh;
        }
        finally
        {
            (GameData.userData, PerRun<EventDispatcher>.Value) = (present, bus);
        }
    }

    /// <summary>Reads the save, or keeps a copy that replaced it; then validates and catches up with the calendar.</summary>
    public void Load() => _ = LoadStepByStep().ToList();

    /// <summary>
    /// <see cref="Load"/> in steps, so that a picture can be drawn between them. The data counts as loaded, and can be saved, only
    /// from the last step, in which it is checked against the calendar and, when new or replaced, saved.
    /// </summary>
    public IEnumerable<object?> LoadStepByStep()
    {
        _ = SaveKeeper.Instance;
        if (!isDataReplaced)
        {
            FillSections(fromStore: true);
            yield return null;
        }
        DynamicValue.Current.isAutoFire = settings.isAutoFire;
        bool wasTimeKnown = MasterInfo.Instance.IsFetchedData;
        ValidateData();
        yield return null;
        GameData.staticData.campaign.GetMapDataByStageId(campaign.currentStageId)?.LoadStages();
        yield return null;
        (loadedSections, IsLoaded, isDisableSaveDataLocal) = (Sections, true, false);

        if (isNewUser) RefreshNewDay();
        else CheckNewDay();
        // The server's time that came after the check, while the data did not count as loaded, could not catch up then.
        if (!wasTimeKnown) CatchUpWithServerTime();
        challenges.CheckArena();
        if (isNewUser || isDataReplaced) Save(true);
        isDataReplaced = false;
    }

    /// <summary>
    /// Writes the changed sections, at most once a second; forced, all of them now. They reach the disk with the tick.
    /// </summary>
    public void Save(bool isForceSave = false)
    {
        if (!IsLoaded || isDisableSaveDataLocal) return;
        if (!isForceSave && Time.Real - lastTimeSaveData <= SAVE_INTERVAL_SECONDS) return;
        lastTimeSaveData = Time.Real;
        foreach (var section in loadedSections) section.Save(isForceSave);
    }

    /// <summary>Puts a copy in the place of the player's data; the next <see cref="Load"/> validates and saves it.</summary>
    /// <returns>False, with nothing changed, for a copy that is missing or lacks a section.</returns>
    public bool ReplaceWithNewData(UserData? newData)
    {
        if (newData is not { IsComplete: true }) return false;
        GameData.Reset();
        GameData.userData = newData;
        (newData.isDataReplaced, newData.IsLoaded) = (true, false);
        return true;
    }

    /// <param name="isSaveStarted">The save holds some section, so a missing one that its copy has was lost.</param>
    private T? ReadSection<T>(string key, bool isSaveStarted) where T : BaseUserData
    {
        var store = Runtime.Current.Store;
        bool isDamaged = false;
        T? section = null;

        // Setting a value aside puts its last good copy in its place, which gets the same trial. A section is always saved
        // as a text that is not empty, so anything else was damaged.
        while (true)
        {
            bool isThere = store.HasKey(key);
            if (store.GetString(key) is { Length: > 0 } text && (section = SaveFormat.Read<T>(text)) != null) break;
            // Neither the save nor its copy ever had it: a first start, or a version from before the section.
            if (!isThere && !(isSaveStarted && store.GetLastGood(key) != null)) break;
            store.SetAside(key);
            isDamaged = true;
        }
        if (!isDamaged) return section;

        bool isLost = section == null;
        Log.Warning(isLost
            ? $"The saved {key} could not be read and had no good copy, so it started anew"
            : $"The saved {key} could not be read and came back from its last good copy");
        // What is saved from now on lacks what the copy may still hold.
        if (isLost) store.HoldLastGood();
        HasLostSection |= isLost;
        SaveKeeper.Instance.ReportDamagedSection(isRecovered: !isLost);
        return section;
    }

    private void FillSections(bool fromStore)
    {
        var store = Runtime.Current.Store;
        bool isSaveStarted = fromStore && Array.Exists(sectionKeys, store.HasKey);
        isNewUser = Fill(out profile);
        if (isNewUser) profile.RandomAvatar();
        Fill(out campaign);
        Fill(out items);
        Fill(out heroes);
        Fill(out turrets);
        Fill(out missions);
        Fill(out achievements);
        Fill(out castle);
        Fill(out purchases);
        Fill(out challenges);
        Fill(out abilites);
        Fill(out events);
        Fill(out gears);
        Fill(out guild);
        Fill(out settings);
        Fill(out artifacts);

        // True when the section had to be made anew.
        bool Fill<T>(out T section) where T : BaseUserData, new()
        {
            section = new T { isDataChanged = true };
            var stored = fromStore ? ReadSection<T>(section.Key, isSaveStarted) : null;
            if (stored == null) section.InitData();
            else section = stored;
            return stored == null;
        }
    }

    private sealed class SaveLock
    {
        public bool isSet;
    }
}
