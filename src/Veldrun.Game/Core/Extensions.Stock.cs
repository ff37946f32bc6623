namespace Veldrun.Game.Core;

public static partial class Extensions
{
    /// <summary>Takes from a count and gives what is left; a count that runs out leaves the dictionary.</summary>
    public static int Withdraw<TKey>(this Dictionary<TKey, int> stock, TKey key, int amount) where TKey : notnull
    {
        int left = Math.Max(stock.GetValueOrDefault(key) - amount, 0);
        if (left > 0) stock[key] = left;
        else stock.Remove(key);
        return left;
    }
}
