namespace Veldrun.Game.Kit;

/// <summary>
/// A place on a screen that a unit or an item is put in, as a wish on the summon's wishlist, which shows even while it is empty:
/// a guide's hand keeps off it as off a button, for a hand resting there seems to point at it.
/// </summary>
public interface IPlace;
