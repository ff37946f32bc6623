/*
 * Binds the account and token routes to the stores that answer them. Registering or logging in
 * yields an access token, /login/facebook trades that for a bearer and a refresh token, and
 * /refresh-token trades the refresh token for a new pair.
 */
namespace Veldrun.Server.Accounts;

/// <summary>Accounts, sign-in, renewal and profile pictures.</summary>
internal static class AccountEndpoints
{
    public static void Map(Routes routes, AccountStore accounts, SessionStore sessions, ProfilePictures pictures)
    {
        routes.Post("/accounts/register", async call =>
            await accounts.Register(await call.Field("name"), await call.Field("password", Allowed.Any), call.Address));
        routes.Post("/accounts/login", async call =>
            await accounts.LogIn(await call.Field("name"), await call.Field("password", Allowed.Any), call.Address));
        // Extends the same access token, whereas /refresh-token below uses up the token it is
        // given.
        routes.Post("/accounts/refresh", async call => await accounts.Refresh(await call.Field("access_token")));
        routes.Post("/accounts/logout", async call => await accounts.LogOut(await call.Field("access_token")));
        routes.Get("/accounts/{id}/picture", call => pictures.Of(call.Path("id"), call.Address));

        routes.Post("/login/facebook", async call => await sessions.SignIn(await call.Field("access_token")));
        routes.Post("/refresh-token", async call => await sessions.Renew(await call.Field("refreshToken")));
    }
}
