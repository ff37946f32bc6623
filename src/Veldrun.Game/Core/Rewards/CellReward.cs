/*
 * Load stores a reward, draws its face by the type of its Detail, and sets the caption and
 * visibility. A click runs Explain, which reads the stored reward and opens a card choice, gear
 * details or a tooltip through UIManager. Subclasses can override Explain to answer the click
 * differently.
 */
namespace Veldrun.Game.Core;

/// <summary>Shows any reward with its quantity, and explains it when clicked.</summary>
public class CellReward : Cell
{
    public CellReward(float extent = Extent.CELL) : base(extent) => Clicked += Explain;

    public RewardData? rewardData { get; private set; }

    public void Load(RewardData? rewardData, bool isClickable = true)
    {
        this.rewardData = rewardData;
        // Null is stored, but the face, caption and visibility stay as they were.
        if (rewardData == null) return;
        ShowFace(rewardData);
        // An outfit counts as 0 here, and only quantities above 0 are written, so its caption
        // stays empty.
        int quantity = rewardData.type == ItemType.OUTFIT ? 0 : rewardData.GrantedQuantity;
        Quantity.Text = quantity > 0 ? quantity.ToShortString() : "";
        (IsClickable, Active) = (isClickable, true);
    }

    public void SetNotify(bool isOn) => Dot.Active = isOn;

    protected virtual void Explain()
    {
        var manager = UIManager.Instance;
        switch (rewardData)
        {
            // While the reward popup is open this case is passed over, and a selection card gets
            // the item tooltip from the default case instead.
            case { type: ItemType.CARD_SELECT_HERO or ItemType.CARD_SELECT_EVOLUTION_STONE } when !manager.reward.Active:
                manager.ShowCardChoice(rewardData.type, rewardData.quantity, isPreview: true);
                break;
            case { Detail: RewardGearDetail gear }: manager.ShowGearInfo((int)gear.id); break;
            case { type: ItemType.AVATAR_FRAME }: manager.ShowTooltips(rewardData.GetTitle()); break;
            default: manager.ShowTooltipsItem(rewardData); break;
        }
    }

    private void ShowFace(RewardData reward)
    {
        var catalogue = GameData.staticData;
        // Details with an id of their own are drawn from their catalogue entry; anything else,
        // including a reward with no Detail, is drawn from its item definition, and a null
        // definition shows the question mark.
        switch (reward.Detail)
        {
            case RewardHeroDetail hero: this.ShowUnit(catalogue.units.GetHeroData(hero.id), hero.quality); break;
            case RewardTurretDetail turret: this.ShowUnit(catalogue.units.GetTurretData(turret.id), turret.quality); break;
            case RewardHeroFragmentDetail fragment: this.ShowFragment(fragment); break;
            case RewardTurretFragmentDetail fragment: this.ShowFragment(fragment); break;
            case RewardGemstoneDetail gemstone: this.ShowGemstone(gemstone.id); break;
            case RewardGearDetail gear: this.ShowGear(catalogue.gears.GetGearData(gear.id)); break;
            case RewardGearChestDetail chest: this.ShowGearChest(chest.id); break;
            case RewardOutfitDetail outfit: this.ShowOutfit(outfit.heroId, outfit.outfitId); break;
            case RewardArtifactDetail artifact: this.ShowArtifact(artifact.id, artifact.isFragment); break;
            case RewardFrameDetail frame:
                Show(CellFaces.FrameOf(Quality.ELITE), catalogue.avatarFrames.GetData(frame.id)?.image);
                break;
            default: this.ShowItem(reward.Definition); break;
        }
    }
}
