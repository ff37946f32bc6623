namespace Veldrun.Engine.Maths;

/// <summary>The arithmetic that rules share.</summary>
public static class Numbers
{
    /// <summary>The nearest integer, halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The smallest whole number of steps that is not less than the value.</summary>
    public static float RoundUpTo(float value, float step) => MathF.Ceiling(value / step) * step;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A step towards the target that never passes it.</summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Sorts in place and keeps equal elements in their order.</summary>
    public static void StableSort<T>(this List<T> list, Comparison<T> compare)
    {
        T[] sorted = [.. list.Order(Comparer<T>.Create(compare))];
        list.Clear();
        list.AddRange(sorted);
    }
}
