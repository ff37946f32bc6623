/*
 * Shows one dungeon stage's opponents, their power and its rewards, and leads on to team
 * selection. Open stores the stage and its heroes and fills the cells before presenting the popup.
 * ClickBtBattle relies on those stored values: it builds the opposing team from them and hands it
 * to the preparation screen through DynamicValue.Current.
 */
namespace Veldrun.Game.Social;

/// <summary>The opponents of a battle stage, what winning it pays, and the way to team selection.</summary>
public sealed class PopupDungeonStageBotInfo : BaseUI
{
    private const int REWARD_CELLS = 3;

    private readonly ElementDungeonBot[] heroCells = [.. Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(_ => new ElementDungeonBot())];
    private readonly CellReward[] rewardCells = [.. Enumerable.Range(0, REWARD_CELLS).Select(_ => new CellReward())];
    private PopupFrame frame = null!;
    private IconLabel txPower = null!;

    public int stageIndex { get; private set; }
    public List<DungeonBotData> heroes { get; private set; } = [];

    public void Open(int stageIndex, List<DungeonBotData> heroes)
    {
        (this.stageIndex, this.heroes) = (stageIndex, heroes);
        // stageIndex counts from zero, so index 0 reads "Stage 1".
        frame.Title.Text = Loc.Format("Stage {0}", stageIndex + 1);
        // A list shorter than the cells hands null to the cells left over, so each cell is loaded
        // anew on every Open.
        for (int i = 0; i < heroCells.Length; i++) heroCells[i].Load(heroes.ElementAtOrDefault(i));
        txPower.Label.Text = $"{DungeonBotData.TeamOf(heroes).GetBattlePower():n0}";
        var rewards = GameConfig.Instance.dungeonData.GetRewards(stageIndex) ?? [];
        // Cells beyond the rewards are hidden, and rewards beyond REWARD_CELLS are not shown; a
        // null reward list counts as empty.
        for (int i = 0; i < rewardCells.Length; i++)
        {
            rewardCells[i].Active = i < rewards.Count;
            if (i < rewards.Count) rewardCells[i].Load(rewards[i]);
        }

        Present();
    }

    public void ClickBtBattle()
    {
        var run = DynamicValue.Current;
        run.curGameMode = GameMode.DUNGEON;
        var team = DungeonBotData.TeamOf(heroes);
        // Opponents with no health left do not fight. The walk goes from the end because RemoveAt
        // shifts the later slots down, which would make a forward walk skip one.
        for (int i = team.slots.Count - 1; i >= 0; i--)
        {
            if (team.slots[i].heroData!.hpRemaining <= 0) team.slots.RemoveAt(i);
        }

        run.teamB = team;
        run.userNameOpponent = Loc.Format("Stage {0}", stageIndex + 1);
        if (HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB) is LPrepareBattleTB screen) screen.Open(isShowOnlyMyTeam: false);
    }

    protected override Widget Layout() => frame = Ui.Popup("", Back,
        txPower = Ui.Pill("icons/power", Lettering.Heading).At(Spot.Center),
        Ui.Panel(Surface.PaperWell,
            Ui.Grid(3, heroCells).With(grid => grid.CentersLastRow = true).At(Spot.Center)).Padded(Space.MEDIUM),
        Ui.Text("Rewards", Lettering.Heading),
        Ui.Row(rewardCells).At(Spot.Center),
        Ui.Button("Battle", Tone.Battle, "icons/swords").Named("btBattle").OnClick(ClickBtBattle));
}
