/*
 * Runs the guild boss popup from opening to the start of team selection. Each time it is enabled
 * it waits for the end of the frame, then shows the boss of the day, asks the server for the
 * guild's orbs and shows the entries left. Pressing Battle checks the entries and gems, stores the
 * price in the run's shared state and opens the battle preparation screen. The count of battles
 * played lives in the player's saved guild data and is only read here.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// The guild boss: today's faction, the guild's boss orbs of the day with the chests they open, and the player's entries: two free
/// battles a day and a third for gems.
/// </summary>
public sealed partial class PopupGuildBoss : BaseUI
{
    private static GuildDatabase Table => GameConfig.Instance.guildDatabase;
    private static UserGuildData Saved => GameData.userData.guild;

    /// <summary>The guild's boss orbs of today, once the server has told them.</summary>
    public static int DailyTokens => DynamicValue.Current.playerGuildInfo?.dailyBossToken ?? 0;

    public override void Back()
    {
        // The rules lie over this popup, so the back key closes them first and the popup at the
        // next press.
        if (popupHelp.Active) popupHelp.Back();
        else base.Back();
    }

    public void ClickBtHelp() => popupHelp.Present();

    public void ClickBtBattle()
    {
        int played = Saved.countPlayedBoss;
        if (played >= GuildDatabase.DAILY_MAX_BOSS_ATTEMPTS)
        {
            UIManager.Instance.ShowToastMessage(MessageTemplateType.COMEBACK_TOMORROW);
            return;
        }

        // With two free battles of three, 0 or 1 played goes on for free, 2 needs the gems, and 3
        // has already been turned away above.
        bool isPaid = played >= GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS;
        if (isPaid && ItemUtils.GetQuantityHave(ItemType.GEMS) < GuildDatabase.GEM_COST_EXTRA_BOSS_ATTEMPTS)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        // Written for free battles too, as 0, so that the price of an earlier paid entry is not
        // carried into this one. The gems were only checked above, not spent.
        DynamicValue.Current.gemCostPlayGuildBoss = isPaid ? GuildDatabase.GEM_COST_EXTRA_BOSS_ATTEMPTS : 0;
        ProcessBattle();
    }

    /// <summary>Team selection counts the battle and charges its price only once the battle starts.</summary>
    public void ProcessBattle()
    {
        var run = DynamicValue.Current;
        run.curGameMode = GameMode.GUILD_BOSS;
        run.teamB = null;
        if (HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB) is LPrepareBattleTB screen) screen.Open(isShowOnlyMyTeam: true);
    }

    public void LoadInfoStatic()
    {
        var rows = Table.rewardMilestones;
        // The chests were counted when the popup was created, so the loop stops at the shorter of
        // the two lists.
        for (int i = 0; i < rewardMilestones.Length && i < rows.Count; i++) rewardMilestones[i].Load(i, rows[i]);
        txGemRequire.Text = $"{GuildDatabase.GEM_COST_EXTRA_BOSS_ATTEMPTS}";
    }

    public void LoadBossFaction()
    {
        var faction = GuildDatabase.GetTodayFaction();
        if (GameData.staticData.factions.GetData(faction) is not { } data) return;
        icBossFaction.Sprite = data.icon ?? ButtonFactionBonus.IconOf(faction);
        txBossName.Text = GuildBossTemplates.NameOf(faction);
        for (int i = 0; i < bossModels.Length; i++) bossModels[i].Active = (int)faction == i + 1;
    }

    public void LoadRewardProgress()
    {
        groupRewards.Active = false;
        UIManager.Instance.ShowWaiting(true);
        DBService.Instance.dbGuild.GetDailyToken((isSuccess, _) =>
        {
            // The waiting sign goes before any test, so it is also lifted when the request failed
            // or the popup is gone. A failure leaves the rewards hidden.
            UIManager.Instance.ShowWaiting(false);
            if (!isSuccess || !IsAlive) return;
            groupRewards.Active = true;
            foreach (var chest in rewardMilestones) chest.LoadProgress();
            // The reply itself is not read; the count comes from the guild held for the run.
            int tokens = DailyTokens;
            var rows = Table.rewardMilestones;
            txPointProgress.Text = $"{tokens}";
            // The last row counts as a full bar, so it must be the one that needs the most orbs.
            // If it needs 120, then 30 orbs give 0.25 and 150 are held at 1. The cast keeps the
            // division from dropping the fraction, and an empty table gives 0.
            imgPointProgress.Value = rows.Count == 0 ? 0 : Math.Min(1, tokens / (float)rows[^1].tokenRequire);
        });
    }

    public void LoadEntries()
    {
        int played = Saved.countPlayedBoss;
        bool isOver = played >= GuildDatabase.DAILY_MAX_BOSS_ATTEMPTS;
        btBattle.Tone = isOver ? Tone.Disabled : Tone.Battle;
        btBattle.Interactable = !isOver;
        txFreeEntries.Active = !isOver;
        priceBadge.Active = !isOver && played >= GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS;
        if (isOver) return;
        // With two free battles, 1 played shows 1/2 and 2 played shows 0/2; the clamp keeps the
        // number from going below zero during paid entries.
        int free = Math.Clamp(GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS - played, 0, GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS);
        txFreeEntries.Text = Loc.Format("Free entries: {0}/{1}", free, GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The chests' rows and the gem price are loaded once here, while what changes with the day
        // or with play is loaded at each enabling.
        LoadInfoStatic();
    }

    protected override void OnEnable()
    {
        popupHelp.Active = false;
        UIManager.Instance.AtEndOfFrame(() =>
        {
            // The popup may have been closed or destroyed before the frame ended, and then nothing
            // is loaded and no request is sent.
            if (!IsAlive || !ActiveInHierarchy) return;
            LoadBossFaction();
            LoadRewardProgress();
            LoadEntries();
        });
    }
}
