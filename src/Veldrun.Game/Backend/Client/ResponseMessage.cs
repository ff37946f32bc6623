namespace Veldrun.Game.Backend;

/// <summary>The body of a refusal.</summary>
public sealed class ResponseMessage
{
    private const int MAX_LENGTH = 200;

    public string? msg;

    /// <summary>The reason that a body gives; null when it gives none that could be shown.</summary>
    public static string? Read(string text) =>
        Json.TryRead(text, out ResponseMessage? body) && body.msg is { Length: > 0 and <= MAX_LENGTH } ? body.msg : null;
}
