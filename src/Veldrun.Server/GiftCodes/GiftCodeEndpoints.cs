/*
 * Lets callers look a gift code up or report its use, passing on their address so that
 * GiftCodeStore can limit attempts.
 */
namespace Veldrun.Server.GiftCodes;

/// <summary>Looking a gift code up and using it.</summary>
internal static class GiftCodeEndpoints
{
    public static void Map(Routes routes, GiftCodeStore giftCodes)
    {
        routes.Get("/giftcode/{code}", call => giftCodes.Look(call.Path("code"), call.Address));
        routes.Post("/giftcode/used", async call =>
            await giftCodes.Use(call.PlayerIfAny, await call.Field("code"), call.Address));
    }
}
