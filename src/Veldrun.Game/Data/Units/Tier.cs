namespace Veldrun.Game.Data;

/// <summary>The rarity of a unit, a talent or an artifact.</summary>
public enum Tier
{
    R = 0,
    SR = 1,
    SSR = 2,
}
