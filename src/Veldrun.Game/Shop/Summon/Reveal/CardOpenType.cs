namespace Veldrun.Game.Shop;

/// <summary>The colour by which a face-down card tells its rarity.</summary>
public enum CardOpenType
{
    BLUE = 0,
    VIOLET = 1,
    YELLOW = 2,
}
