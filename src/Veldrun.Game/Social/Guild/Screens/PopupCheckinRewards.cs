namespace Veldrun.Game.Social;

/// <summary>What the day's check-in pays a player who also checked in yesterday, by how many of yesterday's members did.</summary>
public sealed class PopupCheckinRewards : BaseUI
{
    public const string SOURCE = "guild_check_in";

    private readonly RewardGrid cells = new(4, Claims.CELL);
    private Prose txNote = null!;
    private List<RewardData> rewards = [];

    /// <summary>What a confirm would grant; empty once granted.</summary>
    public IReadOnlyList<RewardData> Rewards => rewards;

    /// <summary>Shows the reward of the richest row that the members reach; below the first row it stays hidden.</summary>
    public void Open(int members)
    {
        txNote.Text = $"{Loc.Get("Yesterday total members checked in")}: <color=yellow>{members}</color>";
        if (GameConfig.Instance.guildDatabase.GetCheckinRewardData(members) is not { } row)
        {
            Active = false;
            return;
        }

        rewards = row.GetRewards();
        cells.Load(rewards);
        PresentOverScreen();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
    }

    /// <summary>The back key takes the rewards as the button does.</summary>
    public override void Back()
    {
        if (!IsClosing) ClickBtConfirm();
    }

    protected override Widget Layout() => Ui.Popup("Check-in Rewards", null,
        Ui.Stack(Ui.Rays(Extent.HUGE), Ui.Icon("guild/check-in", Extent.LARGE)).High(Extent.HUGE * 0.8f),
        txNote = Ui.Paragraph().Named("txNote"),
        Ui.Panel(Surface.PaperWell, cells).Padded(Space.MEDIUM, Space.MEDIUM),
        Ui.Button("Claim", Tone.Primary).Named("btConfirm").OnClick(ClickBtConfirm));

    private void ClickBtConfirm()
    {
        var granted = rewards;
        rewards = [];
        ItemUtils.Receive(granted, showPopup: true, playSfx: true, trackingSource: SOURCE);
        Close();
    }
}
