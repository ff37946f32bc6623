/*
 * Lets the player choose which pool reward a legion will give when it falls. Open fixes the side,
 * keeps one tile per pool entry, and has each tile work out its own state from the event record. A
 * click on a ready tile comes back through the callback to OnSelectReward, which moves the
 * highlight and stores nothing. The confirm button writes the choice to the record, closes the
 * popup and asks the event's screen to reload. Open has to run first, because the side, the tiles
 * and the selection are all set there.
 */
namespace Veldrun.Game.Events;

/// <summary>
/// The reward pool for one legion: what can be picked now, what is used up, and what a later round opens. A pick is made only
/// while the legion has none and no battle is under way.
/// </summary>
public sealed class PopupSelectLegionReward : BaseUI
{
    private const int COLUMNS = 4;

    private readonly List<ElementSelectLegionReward> elements = [];
    private Grid groupElements = null!;
    private TextButton btConfirm = null!;
    private PopupFrame frame = null!;

    public bool isAngel { get; private set; }
    /// <summary>
    /// The highlighted choice, which differs from SavedPick between a click and the confirm.
    /// </summary>
    public int rewardIndex { get; private set; } = UserEventLegionWar.NO_PICK;
    public LEventLegionWar? eventController { get; set; }
    public IReadOnlyList<ElementSelectLegionReward> Elements => elements;
    public bool IsConfirmShown => btConfirm.Active;

    private static UserEventLegionWar Record => GameData.userData.events.legionWar;
    private int SavedPick => isAngel ? Record.angelRewardIndex : Record.devilRewardIndex;

    public void Open(bool isAngel)
    {
        this.isAngel = isAngel;
        // Tiles are reused between openings and added when the pool has outgrown them. If 8 tiles
        // exist and the pool holds 6, tiles 6 and 7 stay hidden.
        var pool = GameConfig.Instance.eventLegionWarData.poolRewards;
        while (elements.Count < pool.Count) elements.Add(groupElements.AddChild(new ElementSelectLegionReward()));
        foreach (var (k, element) in elements.Index())
        {
            // Hidden first, so a tile past the end of the pool does not keep what it showed
            // before. Load decides whether the others appear.
            element.Active = false;
            if (k < pool.Count) element.Load(isAngel, k, OnSelectReward);
        }

        // With no saved pick this is -1, which matches no tile, so nothing is highlighted.
        rewardIndex = SavedPick;
        Highlight();
        btConfirm.Active = !Record.isBattling && SavedPick == UserEventLegionWar.NO_PICK;
        frame.Title.Text = Loc.Get(isAngel ? "Angel Legion's reward" : "Devil Legion's reward");
        Present();
    }

    public void Highlight()
    {
        foreach (var (k, element) in elements.Index()) element.Highlight(k == rewardIndex);
    }

    public void OnSelectReward(int index)
    {
        // The popup can be opened during a battle to look at the pool, but the highlight then
        // stays on the saved pick.
        if (Record.isBattling) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        rewardIndex = index;
        Highlight();
    }

    protected override Widget Layout() => frame = Ui.Popup("", Back,
        Ui.Note("A picked reward stays until its legion is defeated."),
        Ui.Scroll(groupElements = new Grid(COLUMNS) { Gap = Space.SMALL }).High(480),
        btConfirm = Ui.Button("Confirm").Named("btConfirm").OnClick(ClickBtConfirm));

    private void ClickBtConfirm()
    {
        // Confirming without a choice compares -1 with -1, writes nothing and just closes.
        if (rewardIndex != SavedPick) Record.SelectLegionReward(isAngel, rewardIndex);
        Close();
        // Runs after the write, so the screen reads the new pick.
        eventController?.LoadReward();
    }
}

/// <summary>One entry of the pool as one legion sees it: ready with how many are left, used up, or locked until its round.</summary>
public sealed class ElementSelectLegionReward : View
{
    private CellReward cellReward = null!;
    private Label txNote = null!;
    private Picture objHighlight = null!, objLock = null!, objCompleted = null!;
    private Action<int>? callback;

    public bool isAngel { get; private set; }
    public int index { get; private set; }
    public RewardState state { get; private set; }
    public RewardData? rewardData { get; private set; }
    public string Note => txNote.Text;
    public bool IsHighlighted => objHighlight.Active;

    public void Load(bool isAngel, int index, Action<int> callback)
    {
        (this.isAngel, this.index, this.callback, Name) = (isAngel, index, callback, $"reward{index}");
        // An entry that fails to load hides its own tile and logs a warning, and Open goes on with
        // the remaining tiles.
        try
        {
            var entry = GameConfig.Instance.eventLegionWarData.poolRewards[index];
            rewardData = entry.reward;
            var war = GameData.userData.events.legionWar;
            // Rounds count from 0 in the data and from 1 on screen: an entry with roundIndex 2
            // opens when the war reaches index 2 and reads "Round 3" until then.
            if (war.roundIndex < entry.roundIndex)
            {
                state = RewardState.LOCKED;
                txNote.Text = Loc.Format("Round {0}", entry.roundIndex + 1);
            }
            else
            {
                int remaining = war.GetLegionRewardRemaining(isAngel, index);
                state = remaining > 0 ? RewardState.READY : RewardState.CLAIMED;
                txNote.Text = $"{remaining}/{entry.limit}";
            }

            objLock.Active = state == RewardState.LOCKED;
            objCompleted.Active = state == RewardState.CLAIMED;
            cellReward.Load(rewardData, isClickable: state == RewardState.LOCKED);
            cellReward.Alpha = state == RewardState.READY ? 1 : 0.6f;
            // A signature item stays out of sight, whatever its state, until the campaign reaches
            // the stage that unlocks such items.
            Active = !rewardData.isTypeSignatureItem
                || GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockSignatureItems;
        }
        catch (Exception error)
        {
            DebugCustom.LogWarning($"Legion War reward {index} could not be shown: {error.Message}");
            Active = false;
        }
    }

    public void Highlight(bool isOn) => objHighlight.Active = isOn;

    protected override Widget Layout() => Ui.Clickable(Ui.Panel(Surface.PaperWell,
        Ui.Stack(
            cellReward = new CellReward(),
            objLock = Ui.Icon("icons/lock", Extent.SMALL).Pinned(Spot.Center).Hidden(),
            objCompleted = Ui.Icon("icons/check", Extent.SMALL).Pinned(Spot.Center).Hidden()).Sized(Extent.CELL, Extent.CELL),
        txNote = Ui.Text(Lettering.Label).Named("txNote")
    ).Gapped(Space.TINY).Padded(Space.SMALL).Carrying(objHighlight = Ui.Highlight())).OnClick(OnClick);

    private void OnClick()
    {
        // Locked and used-up tiles swallow the click, so the popup receives an index only from a
        // tile that was ready when loaded.
        if (state == RewardState.READY) callback?.Invoke(index);
    }
}
