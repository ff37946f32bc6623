using Veldrun.Engine.Storage;

namespace Veldrun.Game.Backend;

/// <summary>The game's link to the sign-in service: says whether the player is signed in, and under which id.</summary>
public sealed partial class FbController : Singleton<FbController>
{
    public const string FB_KEY = "FbUserInfo";

    /// <summary>Marks a player id that the game server has not confirmed.</summary>
    public const string ID_PREFIX = "FB::";

    private const string KEY_LINKING = "is_linking_account";
    private const string READ_PERMISSION = "public_profile";
    private const string OTHER_USER_ERROR = "logged in as different Facebook user";

    public FbUserInfo? LoggedInUserInfo { get; private set; }

    public bool IsInitialized => Service.IsInitialized;

    /// <summary>
    /// The player is signing in, and it is not settled yet whether the device's data or the account's is kept. Nothing is
    /// backed up meanwhile, and a game that was closed at that point starts signed out.
    /// </summary>
    public bool IsLinking => Store.HasKey(KEY_LINKING);

    private static ISignIn Service => GameServices.Current.SignIn;
    private static KeyValueStore Store => Runtime.Current.Store;

    public bool IsLoggedIn() => DBService.Instance.isLoginSuccess || LoggedInUserInfo != null;

    /// <summary>The player id of every server record; empty while nobody is signed in.</summary>
    public string GetID()
    {
        if (DBService.Instance.isLoginSuccess) return DBService.Instance.userId;
        return LoggedInUserInfo == null ? "" : ID_PREFIX + LoggedInUserInfo.id;
    }

    public string GetTokenFb() => Service.CurrentAccessToken?.TokenString ?? "";

    /// <summary>
    /// Starts the service and signs a remembered player in to the game server, which the callback does not wait for.
    /// </summary>
    public void InitFacebook(Action? callback)
    {
        if (IsInitialized) callback?.Invoke();
        else Service.Init(() => OnInitComplete(callback));
    }

    public void LoginWithReadPermission(Action<bool>? callback) => LogIn(READ_PERMISSION, callback);

    /// <summary>Answers null when the service does not say who it is, and not at all when the player does not sign in.</summary>
    public void GetLoggedInUserInfomation(Action<FbUserInfo?>? callback) => WithPermission(READ_PERMISSION, () =>
    {
        if (LoggedInUserInfo != null) callback?.Invoke(LoggedInUserInfo);
        else Service.Get("/me?fields=name,id", result => GetUserInfoCallback(result, callback));
    });

    public void SaveLoggedInUserInfo()
    {
        if (LoggedInUserInfo is { } user)
            Store.SetString(FB_KEY, Json.Write(user with { profileImageURL = PictureAddressOf(user.id) }));
        Store.Flush();
    }

    /// <summary>Refreshes the access token and then signs in to the game server with it.</summary>
    public void SignInToServer()
    {
        if (Service.CurrentAccessToken == null) return;
        Service.RefreshCurrentAccessToken(() =>
        {
            if (Service.CurrentAccessToken == null) Logout();
            else DBService.Instance.LoginFacebook(GetTokenFb());
        });
    }

    public void BeginLink()
    {
        Store.SetInt(KEY_LINKING, 1);
        Store.Flush();
    }

    /// <summary>The device and the account now hold the same player's data.</summary>
    public void FinishLink() => Store.DeleteKey(KEY_LINKING);

    public void Logout(Action? callback = null)
    {
        Service.LogOut();
        (LoggedInUserInfo, userProfilePicture) = (null, null);
        DBService.Instance.LogOut();
        FinishLink();
        Store.DeleteKey(FB_KEY);
        Store.Flush();
        callback?.Invoke();
    }

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    private static bool HasPermission(string permission) =>
        Service.CurrentAccessToken is { } token && (permission == READ_PERMISSION || token.Permissions.Contains(permission));

    private void OnInitComplete(Action? callback)
    {
        // The new player who takes the place of a lost save must not be backed up over the account's copy of it.
        bool isSaveLost = Service.CurrentAccessToken != null && !Store.HasKey(UserData.DATA_KEY_PROFILE);
        if (IsLinking || isSaveLost) Logout();
        else if (Service.CurrentAccessToken is { } token)
        {
            SignInToServer();
            LoggedInUserInfo = Json.TryRead(Store.GetString(FB_KEY), out FbUserInfo? user) && user.id == token.UserId
                ? user with { profileImageURL = PictureUrlOf(user.id) }
                : null;
            GetLoggedInUserInfomation(null);
        }
        callback?.Invoke();
    }

    private void LogIn(string permission, Action<bool>? callback, bool mayRetry = true) => InitFacebook(() =>
    {
        if (HasPermission(permission))
        {
            callback?.Invoke(true);
            return;
        }
        Service.LogIn([permission], result =>
        {
            if (Succeeded(result, "Login")) GetLoggedInUserInfomation(_ => callback?.Invoke(true));
            else if (mayRetry && result.Error.Contains(OTHER_USER_ERROR))
                Logout(() => LogIn(permission, callback, mayRetry: false));
            else callback?.Invoke(false);
        });
    });

    /// <summary>Runs an operation, after a sign-in if it needs one. Nothing happens when that fails.</summary>
    private void WithPermission(string permission, Action operation) => LogIn(permission, isGranted =>
    {
        if (isGranted) operation();
    });

    private void GetUserInfoCallback(GraphResult result, Action<FbUserInfo?>? callback)
    {
        if (Read<GraphEntry>(result, "get user info") is { id: { } id } me && id == Service.CurrentAccessToken?.UserId)
        {
            LoggedInUserInfo = new FbUserInfo(id, me.name ?? "", me.email ?? "", PictureUrlOf(id));
            SaveLoggedInUserInfo();
        }
        callback?.Invoke(LoggedInUserInfo);
    }
}
