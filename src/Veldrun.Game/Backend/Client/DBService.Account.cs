namespace Veldrun.Game.Backend;

// Signing in, renewing and signing out. The tokens live only in memory.
public sealed partial class DBService
{
    public float timeAutoLogin = 5;

    /// <summary>Counts the sign-outs, so that an answer from before one cannot sign the player in again.</summary>
    private int logouts;

    private Action? awaitingSignIn;

    public bool isLoginSuccess { get; private set; }

    /// <summary>A sign-in or a renewal is under way.</summary>
    public bool isRequestingLogin { get; private set; }

    public AuthUserInfo? AuthUserInfo { get; private set; }
    public string userId { get; private set; } = "";
    public string token { get; private set; } = "";
    public string refreshToken { get; private set; } = "";

    /// <summary>Signs in, and goes on trying for as long as the player has an account on this device.</summary>
    public void LoginFacebook(string accessToken)
    {
        if (isLoginSuccess || isRequestingLogin || accessToken.Length == 0) return;
        AuthenWithFacebook(accessToken, info =>
        {
            if (info == null) Delay(timeAutoLogin, () => LoginFacebook(FbController.Instance.GetTokenFb()));
        });
    }

    /// <summary>One attempt to sign in; the callback gets null when it fails.</summary>
    public void AuthenWithFacebook(string accessToken, Action<AuthUserInfo?> callback)
    {
        AuthUserInfo = null;
        Authenticate(dbUser.LoginFacebook, accessToken, isSuccess =>
        {
            var person = FbController.Instance.LoggedInUserInfo;
            if (isSuccess) AuthUserInfo = new AuthUserInfo(userId, userId, person?.name ?? "", person?.email ?? "");
            callback(isSuccess ? AuthUserInfo : null);
        });
    }

    /// <summary>Runs a request that needs the token now or, unless the player signs out first, as soon as there is one.</summary>
    public void WhenSignedIn(Action request)
    {
        if (isLoginSuccess) request();
        else awaitingSignIn += request;
    }

    /// <summary>Renews the token. A refresh token works only once, so there is never more than one renewal under way.</summary>
    public void AuthenError()
    {
        if (!isLoginSuccess || isRequestingLogin) return;
        Authenticate(dbUser.RefreshLogin, refreshToken, isSuccess =>
        {
            if (!isSuccess) FbController.Instance.SignInToServer();
        });
    }

    public void LogOut()
    {
        logouts++;
        awaitingSignIn = null;
        (AuthUserInfo, isLoginSuccess, isRequestingLogin, token, refreshToken) = (null, false, false, "", "");
        dbArena.OnNewDay();
        dbUser.OnLogOut();
    }

    public void DeleteAccount(Action<bool> callback) =>
        SendMethodPost(APIString.deleteData, (status, _) => callback(status == WebStatus.SUCCESS));

    private void Authenticate(Action<string, Action<bool, string>> request, string credential, Action<bool> callback)
    {
        int logoutsBefore = logouts;
        isRequestingLogin = true;
        request(credential, (isSuccess, text) =>
        {
            var login = isSuccess && logouts == logoutsBefore ? DataLogin.Read(text) : null;
            if (logouts == logoutsBefore) (isRequestingLogin, isLoginSuccess) = (false, login != null);
            if (login != null) (userId, token, refreshToken) = (login.user.id, login.token, login.refreshToken);
            callback(login != null);
            if (!isLoginSuccess) return;
            (var waiting, awaitingSignIn) = (awaitingSignIn, null);
            waiting?.Invoke();
        });
    }
}
