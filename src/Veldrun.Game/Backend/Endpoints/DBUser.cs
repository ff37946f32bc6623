namespace Veldrun.Game.Backend;

/// <summary>The requests about the player's account and its backup. The server knows the player by the token.</summary>
public sealed class DBUser(DBService service) : DBDefault(service)
{
    public void LoginFacebook(string accessToken, Action<bool, string>? callback) =>
        dataBaseService.Send(WebCall.Form(APIString.loginFacebook, ("access_token", accessToken)), AsFlagAndText(callback));

    public void RefreshLogin(string tokenRefresh, Action<bool, string>? callback) =>
        dataBaseService.Send(WebCall.Form(APIString.refreshToken, ("refreshToken", tokenRefresh)), AsFlagAndText(callback));

    public void SaveUserData(Action<bool>? onDone) =>
        dataBaseService.SendMethodPostString(APIString.dataUser, GameData.GetJsonUserData(), AsFlag(onDone));

    /// <summary>A success with an empty text means that the account holds no data.</summary>
    public void GetUserData(Action<string, bool>? callback) =>
        dataBaseService.SendMethodGet(APIString.dataUser, (status, text) => callback?.Invoke(text, status == WebStatus.SUCCESS));

    public void SearchUserByName(string name, Action<string>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.searchUserByName, name), AsText(callback));
}
