/*
 * Keeps the player's account in an AccountBook, which Init loads once and which is saved after a
 * sign-in or a sign-out. LogIn reuses the current account or opens a SignInDialog, and both ways
 * end in one local Finish that records the account and answers the caller. The other calls go
 * through Current, so a remembered account of another server counts as signed out. Init comes
 * first, since until its delayed step runs the book is a new one and not the loaded one.
 */
using System.Net;

namespace Veldrun.Game.Services;

/// <summary>Signs in to a Veldrun account on the game server, by name and password, and remembers it on this device.</summary>
public sealed partial class LocalSignIn : Component, ISignIn
{
    private AccountBook book = new();

    public bool IsInitialized { get; private set; }

    public AccessToken? CurrentAccessToken =>
        Current is { } account ? new(account.accessToken, account.id, book.permissions) : null;

    /// <summary>An account on another server stays remembered, but its credential is never sent to this one.</summary>
    private Account? Current => book.server == GameServices.Current.SharedServer ? book.current : null;

    public void Init(Action onComplete) => After(Wait.Tick, () =>
    {
        if (!IsInitialized) (book, IsInitialized) = (AccountBook.Load(), true);
        onComplete();
    });

    public void LogIn(IReadOnlyList<string> permissions, Action<GraphResult> callback)
    {
        if (Current is { } signedIn) After(Wait.Tick, () => Finish(signedIn));
        else new SignInDialog(Finish).Open();

        // Null leaves the book untouched and reports Cancelled. Permissions only grow here:
        // holding [a] and asking for [a, b] stores [a, b], and asking for fewer later drops none.
        void Finish(Account? account)
        {
            if (account != null)
            {
                book.server = GameServices.Current.SharedServer;
                (book.current, book.names[account.id], book.permissions) =
                    (account, account.name, [.. book.permissions.Union(permissions)]);
                book.Save();
            }
            callback(new GraphResult(Cancelled: account == null));
        }
    }

    public void LogOut()
    {
        if (Current is not { } account) return;
        // Without a callback the local sign-out does not wait for the server, and it stands even
        // when the call fails.
        WebTransport.Current.Send(WebCall.Form("/accounts/logout", ("access_token", account.accessToken)), null);
        (book.current, book.permissions) = (null, []);
        book.Save();
    }

    public void RefreshCurrentAccessToken(Action callback)
    {
        if (Current is not { } account)
        {
            After(Wait.Tick, callback);
            return;
        }
        WebTransport.Current.Send(WebCall.Form("/accounts/refresh", ("access_token", account.accessToken)), response =>
        {
            // Only a 400 with a readable message ends the sign-in, so a timeout or a server error
            // keeps the account. The comparison with book.current spares an account that replaced
            // this one while the request was under way.
            bool isRefused = response.Code == HttpStatusCode.BadRequest && ResponseMessage.Read(response.Text) != null;
            if (isRefused && book.current == account) LogOut();
            callback();
        });
    }

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;
}
