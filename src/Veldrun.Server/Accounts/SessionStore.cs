namespace Veldrun.Server.Accounts;

/// <summary>The game's sign-in: short-lived bearer tokens, bought with an access token or a refresh token.</summary>
internal sealed class SessionStore(Database database, TimeProvider time)
{
    public string? PlayerOf(string bearer) =>
        database.Read(db => Tokens.Owner(db, TokenKind.Bearer, bearer, time.NowMilliseconds()))?.Id;

    public Task<Login> SignIn(string accessToken) => database.WriteAndGet(db => Exchange(db, TokenKind.Access, accessToken));

    public Task<Login> Renew(string refreshToken) => database.WriteAndGet(db =>
    {
        var login = Exchange(db, TokenKind.Refresh, refreshToken);
        // Of two renewals with one token, only the one that takes it away is answered, whichever server each came through.
        if (Tokens.Revoke(db, refreshToken) == 0) throw Refusal.BadRequest("Please log in again.");
        return login;
    });

    private Login Exchange(DbConnection db, TokenKind kind, string token)
    {
        long now = time.NowMilliseconds();
        // Not 403, which would send the game straight back here to renew.
        var user = Tokens.Owner(db, kind, token, now) ?? throw Refusal.BadRequest("Please log in again.");
        return new Login(user.User, Tokens.Issue(db, TokenKind.Bearer, user.Id, now, user.SignIn),
            Tokens.Issue(db, TokenKind.Refresh, user.Id, now, user.SignIn));
    }
}
