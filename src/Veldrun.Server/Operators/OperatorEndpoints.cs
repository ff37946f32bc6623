/*
 * Maps the operator's routes for gift codes, remote configuration and players. Guarded wraps each
 * handler, so the key in the request's header is compared before the handler runs or reads a body.
 * A wrong key and a handler's own refusals both leave as exceptions, which Routes turns into
 * answers.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Veldrun.Server.Configuration;
using Veldrun.Server.GiftCodes;
using Veldrun.Server.Players;

namespace Veldrun.Server.Operators;

/// <summary>What the holder of the operator key may do.</summary>
internal static class OperatorEndpoints
{
    private const int SHORTEST_KEY = 16;

    public static void Map(Routes routes, string key, PlayerStore players, GiftCodeStore giftCodes,
        RemoteConfigStore configuration)
    {
        if (key.Length < SHORTEST_KEY) throw new ArgumentException($"The operator key needs {SHORTEST_KEY} characters or more.");

        // Hashing gives both sides 32 bytes, as FixedTimeEquals returns at once when lengths
        // differ. A mismatch answers 400, because the game takes a 403 as a sign to renew its
        // token.
        Func<Call, T> Guarded<T>(Func<Call, T> handle) => call =>
            CryptographicOperations.FixedTimeEquals(Digest(call.Header(ServerOptions.OPERATOR_KEY_HEADER)), Digest(key))
                ? handle(call)
                : throw Refusal.BadRequest("Wrong operator key.");

        routes.Get("/backdoor/giftcode", Guarded(_ => giftCodes.All()));
        routes.Post("/backdoor/giftcode",
            Guarded(async call => await giftCodes.Publish(await call.Json<GiftcodeData>(Call.LARGE_BODY))));
        routes.Post("/backdoor/remoteconfig",
            Guarded(async call => await configuration.Override(await call.Json<Dictionary<string, JsonElement>>())));
        routes.Get("/backdoor/users", Guarded(call => players.Report(call.Query("id"))));
        routes.Get("/backdoor/users/search", Guarded(call => players.ReportsNamed(call.Query("q"))));
        routes.Post("/backdoor/users/delete", Guarded(async call => await players.Delete(await call.Field("id"))));
    }

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
