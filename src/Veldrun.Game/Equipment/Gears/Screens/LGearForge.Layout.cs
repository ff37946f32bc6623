/*
 * Builds the forge screen: the chosen gear's text on top, then material, anvil and gold in a row,
 * then the quantity stepper, and below them the tabs with the gears of one slot. The widgets are
 * kept in fields while the tree is built, and ReloadInfo and ReloadMaterials write to them
 * afterwards. Clicks on the stepper, a gear or the forge button lead back into SetQuantity,
 * OnChangeElementForge and ClickBtForge.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LGearForge
{
    private CellReward cellGearMaterial = null!, cellGearForge = null!, cellGold = null!;
    private IconLabel txMaterial = null!, txGoldNeed = null!;
    private Label txGearName = null!, txGearStats = null!;
    /// <summary>
    /// Holds cellGearForge as its workpiece, so loading or pulsing that cell changes what lies on
    /// the anvil.
    /// </summary>
    private ForgeAnvil anvil = null!;
    private Stepper stepper = null!;
    /// <summary>
    /// The position of a tab is cast straight to GearSlotType, both for the list and for the dots.
    /// The tabs must therefore stand in the order of the enum's values; moving one would show
    /// another slot's gears under its name.
    /// </summary>
    private TabBar tabs = null!;
    private ElementGrid<ElementGearForge> elements = null!;
    private PopupGuide guide = null!;

    /// <summary>
    /// The click lambdas read guide and quantityForge when they run, so guide may be assigned last.
    /// The stepper can ask for one less or one more without checking, because SetQuantity clamps
    /// the number.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Forge", Back,
            Ui.Row(
                Ui.FeatureButton("Guide", "icons/question").Named("btHelp").OnClick(() => guide.Present()),
                Ui.Panel(Surface.Shade, txGearName = Ui.Text(Lettering.Title.Gold), txGearStats = Ui.Text(Lettering.Body.Good))
                    .Gapped(Space.NONE).Fills(),
                Ui.FeatureButton("Chest", "icons/chest-silver").Named("btOpenChestDetail").OnClick(ClickBtOpenChestDetail)),
            Ui.Row(
                Ingredient(cellGearMaterial = new CellReward(), txMaterial = Ui.Pill(null, Lettering.Body)),
                Ui.Icon("icons/arrow-right", Extent.SMALL),
                anvil = new ForgeAnvil(cellGearForge = new CellReward(Extent.LARGE)),
                Ui.Icon("icons/arrow-left", Extent.SMALL),
                Ingredient(cellGold = new CellReward(), txGoldNeed = Ui.Pill(null, Lettering.Body))
            ).Gapped(Space.TINY).Inset(0, Space.SMALL),
            Ui.Row(
                stepper = new Stepper(() => SetQuantity(quantityForge - 1), () => SetQuantity(quantityForge + 1)),
                Ui.Button("Forge", Tone.Battle, "icons/forge").Named("btForge").OnClick(ClickBtForge)
            ).Gapped(Space.HUGE),
            Ui.Column(
                tabs = Ui.Tabs(
                    Tab("Weapon", GearSlotType.WEAPON), Tab("Helm", GearSlotType.HEAD),
                    Tab("Armor", GearSlotType.ARMOR), Tab("Boots", GearSlotType.BOOTS)),
                Ui.Panel(Surface.Well, Ui.Scroll(
                    elements = new ElementGrid<ElementGearForge>(5, () => new(OnChangeElementForge))
                        .Inset(Space.SMALL, Space.SMALL))
                ).Justified(Align.Start).Fills()
            ).Gapped(Space.NONE).Fills()
        ).WithHeader(ItemPurse.Of(ItemType.GOLD), ItemPurse.Of(ItemType.GEMS)),
        guide = new PopupGuide(
            Loc.Key("Three spare pieces of a gear and some gold make one piece of the next set."),
            Loc.Key("Gear that a hero or turret wears is never used up."),
            Loc.Key("Wear two, three or four pieces of one set to earn its bonuses.")).Hidden());

    private static Column Ingredient(CellReward cell, IconLabel amount) => Ui.Column(cell, amount).Fills();

    private static Tab Tab([Localized] string key, GearSlotType slot) => Ui.Tab(key, GearUtils.GetGearSlotIcon(slot));
}
