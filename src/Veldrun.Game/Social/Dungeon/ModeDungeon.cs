namespace Veldrun.Game.Social;

/// <summary>
/// One battle of the dungeon. Both sides enter with the health they kept from earlier fights and leave with what they have
/// left; the blessings bought for it are used up, whatever the outcome. A win pays the stage and moves on.
/// </summary>
public sealed class ModeDungeon : BaseModeControllerTB
{
    public const string MAP = "dungeon/battlefield";
    private const float RESULT_DELAY = 0.5f;
    private const string TAG_WIN = "dungeon_win_battle";

    private static UserChallengeData Challenges => GameData.userData.challenges;

    /// <summary>The player's heroes enter with the health they kept in this run; a bot's loadout carries its own.</summary>
    public override float StartingHealth(BaseUnitTB unit) =>
        unit.isTeamA ? Challenges.GetDungeonHeroHpPercent((int)unit.battleData.id) : base.StartingHealth(unit);

    /// <summary>Every unit enters with the energy that the run saved for its hero.</summary>
    public override int StartingEnergy(BaseUnitTB unit)
    {
        int energy = Challenges.GetDungeonHeroEnergy((int)unit.battleData.id);
        DebugCustom.Log($"[Dungeon] Energy {unit.heroData?.heroName} = {energy}");
        return energy;
    }

    /// <summary>The blessings bought for this battle strengthen every hero of the player's team.</summary>
    public override List<StatsModifier>? ModeModifiers(BaseUnitTB unit) =>
        unit.isTeamA ? Challenges.GetDungeonBlessingModifiers() : null;

    public override void SaveData()
    {
        try
        {
            Challenges.ResetBlessings();
            foreach (var unit in heroesTeamA) Challenges.SetDungeonHeroHp((int)unit.battleData.id, unit.hpPercent);
            if (isTeamAWin)
            {
                SetWin();
                return;
            }

            int alive = 0;
            foreach (var bot in Challenges.dungeonBotTeams)
            {
                if (heroesTeamB.Find(unit => unit.slotIndex == bot.index) is not { } unit) continue;
                bot.hpRemaining = unit.hpPercent;
                if (bot.hpRemaining > 0) alive++;
            }

            Challenges.isDataChanged = true;
            if (alive < 1) SetWin();
            else SetLose();
        }
        catch (Exception e)
        {
            DebugCustom.LogError($"[Dungeon] {e.Message}");
        }
    }

    /// <summary>The pay of the stage just played: the saved stage has not moved on yet.</summary>
    protected override List<RewardData> GetWinRewards() =>
        GameConfig.Instance.dungeonData.GetRewards(Challenges.dungeonStageIndex) ?? [];

    public override void TrackingModeEnd(ModeTrackingState state)
    {
        try
        {
            base.TrackingModeEnd(state);
            var run = DynamicValue.Current;
            var heroes = Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(slot =>
                ($"hero_id_{slot + 1}", (object)$"{(int)(heroesTeamA.Find(unit => unit.slotIndex == slot)?.battleData.id ?? 0)}"));
            float health = heroesTeamA.Count == 0 ? 0 : 100 * heroesTeamA.Sum(unit => unit.hpPercent) / heroesTeamA.Count;
            FirebaseAnalyticsHelper.LogEvent("dungeon",
            [
                .. heroes,
                ("stage_id", GameData.userData.campaign.currentStageId),
                ("power", (int)(run.teamA?.GetBattlePower() ?? 0)),
                ("power_enemy", (int)(run.teamB?.GetBattlePower() ?? 0)),
                ("win", (int)state),
                ("hp_ratio", Numbers.Round(health)),
            ]);
        }
        catch (Exception e)
        {
            DebugCustom.Log($"[Tracking] {e.Message}");
        }
    }

    protected override BaseMapTB GetMapPrefab() => new(MAP);

    private void SetWin()
    {
        var rewards = GetWinRewards();
        ItemUtils.Receive(rewards, showPopup: false, playSfx: true, TAG_WIN);
        Challenges.WinDungeonStage();
        ShowResult(() => UIManager.Instance.LoadUI<LWinTurnBased>(UIKey.WIN_TB)?.Open(rewards));
        TrackingModeEnd(ModeTrackingState.Win);
    }

    private void SetLose()
    {
        ShowResult(() => UIManager.Instance.LoadUI(UIKey.LOSE_TB));
        TrackingModeEnd(ModeTrackingState.Lose);
    }

    private void ShowResult(Action open)
    {
        UIManager.Instance.ActiveShield(true);
        Delay(RESULT_DELAY, () =>
        {
            UIManager.Instance.ActiveShield(false);
            open();
        });
    }
}
