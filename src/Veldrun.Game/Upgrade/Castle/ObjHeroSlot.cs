/*
 * Switches a slot between a padlock and a hero cell, either at once through SetLock or with an
 * animation through BeginUnlock. BeginUnlock shakes whatever padlock is showing, so the slot
 * should be locked first.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>One place on the wall for a hero, open or padlocked.</summary>
public sealed class ObjHeroSlot(float extent) : View
{
    private const float UNLOCK_SECONDS = 1;

    private Cell objUnlocked = null!;
    private Picture padlock = null!;
    private Node burst = null!;

    public void SetLock(bool isLocked) => (objUnlocked.Active, padlock.Active, burst.Active) = (!isLocked, isLocked, false);

    public void BeginUnlock()
    {
        padlock.Shake(Space.SMALL, UNLOCK_SECONDS);
        // The slot stays locked until the shake has run its time.
        Delay(UNLOCK_SECONDS, () =>
        {
            SetLock(false);
            // SetLock turns the burst off, so it has to be turned on afterwards.
            burst.Active = true;
            objUnlocked.PopIn();
            AudioManager.Instance.PlaySfx(AudioTag.SFX_COMPLETE);
        });
    }

    protected override Widget Layout()
    {
        var root = Ui.Stack(
            Ui.Icon("ui/slot", extent),
            padlock = Ui.Icon("icons/lock", extent * 0.6f),
            objUnlocked = new Cell(extent) { IsClickable = false });
        objUnlocked.Show(CellFaces.FrameOf(Quality.RARE), "icons/hero");
        burst = root.AddChild(new Node("Burst") { Active = false });
        burst.Add(new Particles("confetti"));
        return root;
    }
}
