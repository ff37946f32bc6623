using System.Net;
using Veldrun.Server.Storage;

namespace Veldrun.Server;

/// <summary>Where a game server keeps its data, where it listens and what it takes for the time.</summary>
public sealed record ServerOptions
{
    public const string OPERATOR_KEY_HEADER = "x-operator-key";
    public const string OPERATOR_KEY_VARIABLE = "VELDRUN_OPERATOR_KEY";

    /// <summary>
    /// The SQLite file, which it and its folder are made when missing; or a PostgreSQL connection string, which names a Host, to a
    /// database that several servers may share.
    /// </summary>
    public required string DatabasePath { get; init; }

    /// <summary>Whether <see cref="DatabasePath"/> is a PostgreSQL connection string rather than a file.</summary>
    public bool IsOnPostgres => Database.IsPostgres(DatabasePath);

    /// <summary>By default, any free port that only this machine can reach.</summary>
    public IPEndPoint Listen { get; init; } = new(IPAddress.Loopback, 0);

    /// <summary>
    /// The base URL at which players reach the server, without a trailing slash, for the links that it hands out. By default the
    /// address it listens on. Never taken from a request, whose Host header is whatever its sender wrote.
    /// </summary>
    public string? PublicAddress { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Without one the operator endpoints do not exist.</summary>
    public string? OperatorKey { get; init; }

    /// <summary>Hears of requests that failed through the server's own fault, on any thread. Nothing else is logged.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>
    /// Draws the portrait of the hero that a player chose as their avatar, for their account's picture: given the avatar and the
    /// side in pixels, the bytes of a PNG file, or null for an avatar that it does not know. Called on any thread. Without it, or
    /// when it gives nothing, an account's picture is a coat of arms.
    /// </summary>
    public Func<int, int, byte[]?>? DrawPortrait { get; init; }

    /// <summary>Whether the arena's leagues have simulated players beside the real ones.</summary>
    public bool SimulatedPlayers { get; init; } = true;

    /// <summary>Whether the simulated players also fill guilds, ask to join players' guilds and speak in the chat; never without them.</summary>
    public bool SimulatedGuilds { get; init; } = true;

    /// <summary>The PBKDF2 cost of new passwords.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>How many accounts one address may create in an hour.</summary>
    public int RegistrationsPerHour { get; init; } = 30;
}
