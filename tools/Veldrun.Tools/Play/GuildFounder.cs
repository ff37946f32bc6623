using System.Net;
using System.Text.Json.Nodes;

namespace Veldrun.Tools.Play;

/// <summary>
/// A player of the game's server who is not the one at the controls: founds a guild, brings members to it, and asks to join
/// others, so that the guild screens have guilds to find.
/// </summary>
public sealed class GuildFounder : IDisposable
{
    private const string PASSWORD = "correct-horse";
    private readonly HttpClient http;

    public GuildFounder(string server, string name)
    {
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server) };
        var account = Send("/accounts/register", $"name={WebUtility.UrlEncode(name)}&password={PASSWORD}")!;
        var login = Send("/login/facebook", $"access_token={account["accessToken"]}")!;
        (Id, http.DefaultRequestHeaders.Authorization) = ((string)account["id"]!, new("Bearer", (string)login["token"]!));
    }

    public string Id { get; }

    /// <summary>Founds a guild led by this player; the server's id of it.</summary>
    public string Found(string name, string description, int logoId = 0, bool isAutoAccept = true)
    {
        var guild = Send("/guilds/create", $"name={name}&logoId={logoId}&description={WebUtility.UrlEncode(description)}" +
            $"&isAutoAccept={(isAutoAccept ? "true" : "false")}&notice=")!;
        return (string)guild["id"]!;
    }

    public void Join(string guildId) => Send("/guilds/request-join", $"guildId={guildId}");

    /// <summary>Asks the server anything that a player may; fails on a refusal.</summary>
    public JsonNode? Send(string path, string body)
    {
        using var answer = http.Send(new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) });
        string text = answer.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        if (!answer.IsSuccessStatusCode) throw new PlayException($"{path}: {(int)answer.StatusCode} {text}");
        return text == "" ? null : JsonNode.Parse(text);
    }

    public void Dispose() => http.Dispose();

    /// <summary>Founds a guild with members who joined it, each of them a new player.</summary>
    public static string FoundWithMembers(string server, string leader, string name, string description, int members,
        int logoId = 0, bool isAutoAccept = true)
    {
        using var founder = new GuildFounder(server, leader);
        string id = founder.Found(name, description, logoId, isAutoAccept: true);
        for (int i = 1; i < members; i++)
        {
            using var member = new GuildFounder(server, $"{leader[..Math.Min(leader.Length, 10)]}{i:00}");
            member.Join(id);
        }

        if (!isAutoAccept) founder.Send("/guilds/update/auto-accept", "isAutoAccept=false");
        return id;
    }
}
