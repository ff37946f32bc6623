/*
 * Builds both views hidden beneath the tab bar; tabs and views must keep the order of GemstoneTab,
 * because ShowView uses its value as the index into both.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LGemstone
{
    private TabBar tabs = null!;
    private BaseUI[] views = null!;

    protected override Widget Layout()
    {
        views = [new ViewEquipGemstone().Hidden(), new ViewCombineGemstone().Hidden()];
        return Ui.Screen("Gemstones", Back,
            tabs = Ui.Tabs(
                Ui.Tab("Equip", "icons/hero").Named("tabEquip"), Ui.Tab("Combine", "icons/combine").Named("tabCombine")),
            Ui.Stack(views).Fills()
        ).WithHeader(ItemPurse.Of(ItemType.GOLD));
    }
}
