/*
 * Builds an interpolated message only if a lookup returned null. The compiler passes the looked-up
 * object to the constructor, then calls the append methods if the constructor asks for them, and
 * OrLog finally takes the text.
 */
using System.Runtime.CompilerServices;

namespace Veldrun.Game.Core;

/// <summary>The words of <see cref="DebugCustom.OrLog"/>, which are put together only when the lookup found nothing.</summary>
[InterpolatedStringHandler]
public ref struct Complaint
{
    private DefaultInterpolatedStringHandler words;

    public Complaint(int literalLength, int formattedCount, object? found, out bool isWanted)
    {
        // On false the compiler's code skips every append, and the expressions inside the braces
        // are not evaluated either.
        isWanted = found == null;
        words = isWanted ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string literal) => words.AppendLiteral(literal);

    public void AppendFormatted<T>(T value) => words.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => words.AppendFormatted(value, format);

    public string ToStringAndClear() => words.ToStringAndClear();
}
