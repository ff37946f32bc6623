namespace Veldrun.Game.Social;

/// <summary>
/// The guild boss battle: the player's line-up against the day's boss for at most twenty rounds, with no death match. Whatever the
/// outcome, the damage dealt pays: orbs for the guild, a line in its log, and the bag of the highest damage milestone reached.
/// </summary>
public sealed class ModeGuildBoss : BaseModeControllerTB, IBossPanelSource
{
    public const string MAP = GuildBossTemplates.MAP;
    private const float RESULT_DELAY = 0.5f;
    private const string TAG_REWARDS = "mode_world_boss";

    /// <summary>The boss of each faction, fire's first.</summary>
    public ITemplate<GuildBossTB>?[] bossPrefabs = GuildBossTemplates.Bosses;

    public GuildBossTB? boss { get; private set; }

    public float bossDamageTaken => boss?.totalDamageTaken ?? 0;

    /// <summary>The boss's rage and milestones by the guild's table, for the battle's screen.</summary>
    public BossPanelFigures bossPanel
    {
        get
        {
            var table = GameConfig.Instance.guildDatabase;
            float damage = bossDamageTaken;
            var next = table.GetNextLevelBossPowerData(damage);
            return new(table.GetBossRageCount(damage), Math.Max(0, table.bossPowerData.Count - 1), damage, next?.takenDamage,
                next?.icBagReward, table.GetCurDamageBossProgress(damage));
        }
    }

    /// <summary>What the battle paid once it ended: the damage, the orbs and the bag.</summary>
    public (float damage, int orbs, List<RewardData> rewards)? payout { get; private set; }

    /// <summary>The guild's yard, whose first slot of team B, the boss's, stands in the middle of its side.</summary>
    protected override BaseMapTB GetMapPrefab()
    {
        var yard = new BaseMapTB(MAP);
        yard.slotTeamB[0].Node.LocalPosition = yard.centerPointTeamB.LocalPosition;
        return yard;
    }

    /// <summary>A fight against the boss cannot be left or replayed: each one is counted, and may have been paid for.</summary>
    public override bool CanLeave => false;

    public override HudPartsTB HudParts => HudPartsTB.BossPanel;

    /// <summary>The line-up, then the day's boss in the middle of team B's side.</summary>
    protected override void CreateHeroes()
    {
        CreateTeam(DynamicValue.Current.teamA, true, heroesTeamA);
        var faction = GuildDatabase.GetTodayFaction();
        if (bossPrefabs.ElementAtOrDefault((int)faction - 1) is not { } bossPrefab)
        {
            DebugCustom.LogError($"[GuildBoss] no boss for {faction}");
            return;
        }

        var bossSlot = map.SlotsOf(false)[0];
        boss = bossPrefab.Instantiate();
        boss.InitBoss(heroesTeamA.Aggregate(1, (level, unit) => Math.Min(level, unit.level)), bossSlot);
        boss.Active(bossSlot.Position);
        boss.isBigBoss = true;
        boss.battleId = GameControllerTB.Instance.GetCurrentBattleID();
        heroesTeamB.Add(boss);
    }

    /// <summary>A hero whose outfit has no figure here fights in its own clothes.</summary>
    protected override ITemplate<BaseUnitTB>? TemplateOf(BattleHeroData hero) =>
        GameUtils.GetHeroPrefabTBOrOwnOutfit<BaseUnitTB>((int)hero.id, hero.outfitId);

    /// <summary>The guild boss knows no death match.</summary>
    protected override void CheckTurnDeathMatch() { }

    /// <summary>Twenty rounds at most: past the twentieth the battle is lost.</summary>
    protected override int RoundLimit => GuildBossData.MAX_TURN_GUILD_BOSS;

    public override void SaveData()
    {
        float damage = boss?.totalDamageTaken ?? 0;
        int orbs = Math.Max(1, boss?.curRages ?? 0);
        // Sent without waiting: the payout does not hang on the guild's server, which only says whether it took them.
        var guilds = DBService.Instance.dbGuild;
        guilds.IncreaseGuildToken(orbs, isSuccess => WarnUnless(isSuccess, $"{orbs} orbs"));
        guilds.IncreaseGuildExp(orbs, isSuccess => WarnUnless(isSuccess, $"{orbs} experience"));
        DynamicValue.Current.playerGuildInfo?.UpdateLog(
            new GuildLog(GameData.userData.profile.userName, GuildLogAction.DealDamageGuildBoss, (int)damage));

        var rewards = GameConfig.Instance.guildDatabase.GetGuildBossRewards(damage);
        ItemUtils.Receive(rewards, showPopup: false, playSfx: true, TAG_REWARDS);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        payout = (damage, orbs, rewards);
        TrackingModeEnd(isTeamAWin ? ModeTrackingState.Win : ModeTrackingState.Lose);
        UIManager.Instance.ActiveShield(true);
        Delay(RESULT_DELAY, () =>
        {
            UIManager.Instance.ActiveShield(false);
            UIManager.Instance.LoadUI<LResultGuildBoss>(UIKey.GAME_RESULT_GUILD_BOSS)?.Open(damage, orbs, rewards);
        });
    }

    private static void WarnUnless(bool isSuccess, string what)
    {
        if (!isSuccess) DebugCustom.LogWarning($"[GuildBoss] the guild did not take {what}");
    }

    public override string GetTrackingModeDescription() => $"{GuildDatabase.GetTodayFaction()}";
}
