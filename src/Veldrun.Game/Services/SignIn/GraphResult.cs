namespace Veldrun.Game.Services;

/// <summary>An answer of the sign-in service.</summary>
/// <param name="Text">JSON, where the request has a result.</param>
public sealed record GraphResult(string Text = "", string Error = "", bool Cancelled = false)
{
    public bool IsSuccess => !Cancelled && Error.Length == 0;
}
