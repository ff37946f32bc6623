/*
 * Draws a star chest from a star count and a ChestState, both decided by the caller; Load may be
 * repeated whenever either changes.
 */
namespace Veldrun.Game.Home;

/// <summary>A chest that opens for a number of a map's stars.</summary>
public sealed class ChestStarCampaign : KitButton
{
    private readonly (Sprite Shut, Sprite Open) chestSprites;
    private readonly Picture rays = Ui.Rays(Extent.LARGE + Space.LARGE);
    private readonly Picture imgChest = Ui.Icon(null, 84);
    private readonly Picture notify = Ui.Dot();
    private readonly IconLabel txStar = Ui.Amount("icons/star", Lettering.Label);

    public ChestStarCampaign(Sprite shut, Sprite open)
    {
        chestSprites = (shut, open);
        Face.AddChild(Ui.Column(Ui.Stack(rays, imgChest, notify), txStar).Gapped(Space.NONE));
    }

    public void Load(int stars, ChestState state)
    {
        (txStar.Text, imgChest.Sprite) = ($"{stars}", state == ChestState.OPENED ? chestSprites.Open : chestSprites.Shut);
        // Only a ready chest can be clicked, glows and carries the dot. One still short of stars
        // looks shut, an opened one open, and both are inert.
        Enabled = notify.Active = rays.Active = state == ChestState.READY;
    }
}
