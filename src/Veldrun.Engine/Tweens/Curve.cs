using System.Globalization;
using System.Text.Json;

namespace Veldrun.Engine.Tweens;

/// <summary>
/// A value over a time from 0 to 1, written as keys: ".3 60, .4 -70 InQuad". Each key is a time, a value and the ease that leads
/// to it. With no key at 0 the curve starts at rest, and with none at 1 it ends where it started. A lone number is a constant.
/// </summary>
public sealed class Curve
{
    private readonly string text;
    private readonly Key[] keys;

    /// <exception cref="FormatException">The text is not a curve.</exception>
    public Curve(string text, float rest)
    {
        List<Key> parsed = [.. text.Split(',').Select(ParseKey)];
        if (parsed[0].Time > 0) parsed.Insert(0, new Key(0, rest));
        if (parsed[^1].Time < 1) parsed.Add(new Key(1, parsed[0].Value));
        if (parsed[0].Time != 0 || parsed[^1].Time != 1
            || parsed.Zip(parsed.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException($"the times of \"{text}\" do not rise from 0 to 1");
        this.text = text;
        keys = [.. parsed];
    }

    public float At(float time)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time) next++;
        Key from = keys[next - 1], to = keys[next];
        return from.Value + (to.Value - from.Value) * to.Ease.At((time - from.Time) / (to.Time - from.Time));
    }

    public override string ToString() => text;

    /// <summary>A curve in a data asset, where it is a factor and so rests at 1.</summary>
    internal static Curve OfFactor(string text)
    {
        try
        {
            return new Curve(text, 1);
        }
        catch (FormatException e)
        {
            throw new JsonException(e.Message, e);
        }
    }

    private static Key ParseKey(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var value] => new Key(0, Number(value)),
        [var time, var value] => new Key(Number(time), Number(value)),
        [var time, var value, var name] when Enum.TryParse<Ease>(name, out var ease) =>
            new Key(Number(time), Number(value), ease),
        _ => throw new FormatException($"\"{text.Trim()}\" is not a time, a value and an ease"),
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine);
}
