using System.Net;
using System.Text;

namespace Veldrun.Game.Services;

/// <summary>The answer to a <see cref="WebCall"/>.</summary>
public sealed record WebAnswer(HttpStatusCode Code, byte[] Bytes)
{
    /// <summary>Nobody answered in time.</summary>
    public static WebAnswer None { get; } = new(0, []);

    public bool IsOk => Code == HttpStatusCode.OK;
    public bool IsError => Code is 0 or >= HttpStatusCode.BadRequest;
    public string Text => Encoding.UTF8.GetString(Bytes);
}
