/*
 * Pairs a response's status with its body text, and lets JSON be read only when the status is 200.
 */
using System.Text.Json.Nodes;

namespace Veldrun.Server.Tests;

/// <summary>What the server said.</summary>
public sealed record Answer(int Status, string Body)
{
    public JsonNode Json => JsonNode.Parse(Ok())!;

    public string this[string member] => Json[member]!.ToString();

    public string Ok()
    {
        Assert.True(Status == 200, $"{Status} {Body}");
        return Body;
    }
}
