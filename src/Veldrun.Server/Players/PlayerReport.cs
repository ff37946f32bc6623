using System.Text.Json.Nodes;

namespace Veldrun.Server.Players;

/// <summary>A player as an operator sees them.</summary>
internal sealed record PlayerReport(string Id, string Account, string? Name, DateTime? BackedUpAt, JsonNode? Data);
