/*
 * Draws a chest from two sources: the milestone row that Load stores, and the day's progress that
 * LoadProgress reads from PopupGuildBoss.DailyTokens and the player's guild data. Load writes only
 * the requirement, so LoadProgress must follow it to set the picture, check mark, dot and button.
 * A tap runs OnClick, which records the claim, hands out the rewards and closes the button.
 */
namespace Veldrun.Game.Social;

/// <summary>One of the guild's daily boss chests: how many orbs it asks, and whether the player may still open it today.</summary>
public sealed class ElementGuildBossRewardMilestone : Column
{
    private const string TAG_CHEST = "chest_guild_boss";

    private readonly KitButton icBag;
    private readonly Picture imgBag;
    private readonly Picture objClaimed;
    private readonly Picture notify;
    private readonly Label txRequire;
    private readonly Sprite imgBagClaimed;

    public ElementGuildBossRewardMilestone(int position)
    {
        imgBagClaimed = GuildBossTemplates.OpenChestOf(position);
        this.Gapped(Space.TINY);
        this.Justified(Align.Center);
        AddChild(icBag = Ui.Clickable(Ui.Stack(
            imgBag = Ui.Icon(null, Extent.CELL).Named("imgBag"),
            objClaimed = Ui.Icon("icons/check", Extent.SMALL).Named("objClaimed").Pinned(Spot.BottomRight).Hidden(),
            notify = Ui.Dot().Named("notify").Pinned(Spot.TopRight).Hidden())).Named($"chest{position}"));
        icBag.Clicked += OnClick;
        AddChild(txRequire = Ui.Text(Lettering.Label).Named("txRequire"));
    }

    public int index { get; private set; }
    public GuildBossRewardMilestone? data { get; private set; }

    public bool IsClaimable => notify.Active;

    internal KitButton Button => icBag;

    public void Load(int index, GuildBossRewardMilestone data)
    {
        this.index = index;
        this.data = data;
        txRequire.Text = data.tokenRequire.ToShortString();
    }

    public void LoadProgress()
    {
        if (data == null) return;
        // Put the row's own bag back first, since an earlier call may have left the opened picture
        // here.
        imgBag.Sprite = data.icBag;
        // Reaching the requirement exactly is enough: with tokenRequire 100, 99 tokens leave the
        // button shut and 100 go on to the claim check.
        if (PopupGuildBoss.DailyTokens < data.tokenRequire)
        {
            objClaimed.Active = false;
            icBag.Interactable = false;
            notify.Active = false;
            return;
        }

        bool isClaimed = GameData.userData.guild.claimedRewardBoss.Contains(index);
        objClaimed.Active = isClaimed;
        // Open to a tap, which says what is still to do, but marked only once the player has fought today and so may open it.
        icBag.Interactable = !isClaimed;
        notify.Active = !isClaimed && GameData.userData.guild.countPlayedBoss >= 1;
        if (isClaimed) imgBag.Sprite = imgBagClaimed;
    }

    public void OnClick()
    {
        if (data == null) return;
        if (GameData.userData.guild.countPlayedBoss < 1)
        {
            UIManager.Instance.ShowToastMessage("You need to challenge boss at least one time to collect rewards");
            return;
        }

        // The claim goes by index, the same number that LoadProgress looks for in
        // claimedRewardBoss, so the index given to Load must stay the same for the same chest.
        GameData.userData.guild.ClaimBossReward(index);
        ItemUtils.Receive(data.rewards, showPopup: true, playSfx: true, TAG_CHEST);
        objClaimed.Active = true;
        icBag.Interactable = false;
    }
}
