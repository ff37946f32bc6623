using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>
/// Searches lists of units by identity. A list's own search asks each unit whether it is equal, and so fetches a whole crowd
/// from memory at every spawn and every death.
/// </summary>
internal static class UnitLists
{
    public static bool Holds<T>(this List<T> units, T unit) where T : BaseUnit => units.PlaceOf(unit) >= 0;

    public static void Drop<T>(this List<T> units, T unit) where T : BaseUnit
    {
        if (units.PlaceOf(unit) is >= 0 and var place) units.RemoveAt(place);
    }

    private static int PlaceOf<T>(this List<T> units, T unit) where T : BaseUnit
    {
        var all = CollectionsMarshal.AsSpan(units);
        for (int i = 0; i < all.Length; i++)
        {
            if (ReferenceEquals(all[i], unit)) return i;
        }

        return -1;
    }
}
