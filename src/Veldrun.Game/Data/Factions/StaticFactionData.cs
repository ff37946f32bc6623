/*
 * Loads the factions that FactionData searches for strong and weak opponents, and that
 * EvolutionStoneData looks up by type.
 */
namespace Veldrun.Game.Data;

/// <summary>The six factions.</summary>
public sealed class StaticFactionData : Catalogue<FactionType, FactionData>
{
    public const string PATH = "Scriptable Objects/Factions";

    public static StaticFactionData Load() => [.. Resources.LoadAll<FactionData>(PATH)];

    protected override FactionType IdOf(FactionData entry) => entry.type;
}
