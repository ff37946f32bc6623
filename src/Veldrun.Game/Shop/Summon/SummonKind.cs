namespace Veldrun.Game.Shop;

/// <summary>What a summon gives.</summary>
public enum SummonKind
{
    Heroes,
    Gemstones,
    Gears,
}
