/*
 * Shows the row of hero slots as it was before the castle's level-up, then plays the unlocking of
 * the newest one.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Celebrates the castle level that makes room for one more hero.</summary>
public sealed class PopupUnlockHeroSlot : BaseUI
{
    private const float SHIELD_SECONDS = 2;

    private readonly ObjHeroSlot[] slots =
        [.. GameData.staticData.units.castle.levelUnlockSlot.Select(_ => new ObjHeroSlot(Extent.CELL))];

    public void Open(int openedSlots)
    {
        UIManager.Instance.ActiveShield(true, SHIELD_SECONDS);
        // The count already includes the new slot. With 3 open, indexes 0 and 1 start open and
        // index 2 starts locked, then index 2 is unlocked below.
        for (int i = 0; i < slots.Length; i++) slots[i].SetLock(i >= openedSlots - 1);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
        Present();
        slots.ElementAtOrDefault(openedSlots - 1)?.BeginUnlock();
    }

    protected override Widget Layout() => Ui.Popup("New Hero Slot", close: null,
        Ui.Panel(Surface.PaperWell, Ui.Row(slots).Gapped(Space.LARGE)).Padded(Space.LARGE),
        Ui.Paragraph("One more hero can now defend the wall."),
        Ui.Button("Confirm").Named("btConfirmSlot").OnClick(Back));
}
