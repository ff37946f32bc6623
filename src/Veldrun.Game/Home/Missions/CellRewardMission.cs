/*
 * Shows one chest of the daily mission track and pays it out on a click. The chest's state is read
 * from the player's daily missions at each use, so nothing here goes stale, but the pictures
 * change only when RefreshState is called. Claim does that for its own chest, and the owning view
 * does it when points change.
 */
namespace Veldrun.Game.Home;

/// <summary>A chest on the track of mission points. Unless it is ready, a click tells what it holds.</summary>
public sealed class CellRewardMission : KitButton
{
    private static readonly string[] chestArt = ["icons/chest-wood", "icons/chest", "icons/chest-silver", "icons/chest-gold"];

    private readonly int index;
    private readonly string art;
    private readonly Picture imgChest = Ui.Icon(null);
    private readonly Picture rays = Ui.Rays(Extent.LARGE + Space.LARGE);
    private readonly Picture objClaimed = Ui.Icon("icons/check", Extent.SMALL).Pinned(Spot.BottomRight, Space.SMALL);
    private readonly Picture objNotify = Ui.Dot();

    public CellRewardMission(int index)
    {
        (this.index, Name, Width) = (index, $"Chest{index + 1}", Extent.SMALL * 2);
        // Spreads the four pictures over however many chests there are, in whole numbers. Five
        // chests use pictures 0, 0, 1, 2 and 3, so the last chest gets the gold one. Max keeps a
        // single chest from dividing by zero.
        art = chestArt[index * (chestArt.Length - 1) / Math.Max(1, Catalogue.chestRewards.Count - 1)];
        Face.AddChild(Ui.Column(
            Ui.Stack(rays, imgChest, objClaimed, objNotify).At(Spot.Center).Inset(new Insets(0, Space.MEDIUM, 0, 0)),
            Ui.Text().With(label => label.Text = $"{Catalogue.GetRequirePoint(index)}")).Gapped(Space.NONE));
        Clicked += Claim;
    }

    public ChestState state => GameData.userData.missions.daily.GetChestState(index);

    private static StaticMissionData Catalogue => GameData.staticData.dailyMissions;

    public void RefreshState()
    {
        objClaimed.Active = state == ChestState.OPENED;
        objNotify.Active = rays.Active = state == ChestState.READY;
        imgChest.Sprite = objClaimed.Active ? art + "-open" : art;
    }

    private void Claim()
    {
        // A locked or opened chest stops here, so it neither pays nor moves the tutorial on.
        if (state != ChestState.READY)
        {
            UIManager.Instance.ShowTooltipsItem(Catalogue.GetRewards(index));
            return;
        }

        // The claim comes before the event, because listeners such as the missions tab read the
        // chest states again to set their dots.
        GameData.userData.missions.daily.ClaimReward(index);
        ItemUtils.Receive(Catalogue.GetRewards(index), showPopup: true, trackingSource: "mission_chest_rewards");
        RefreshState();
        this.PostEvent(EventID.ClaimMissionReward, index);
        TutorialController.Instance.Next();
    }
}
