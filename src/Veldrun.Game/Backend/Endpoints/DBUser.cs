namespace Veldrun.Game.Backend;

/// <summary>The requests about the player's account and its backup. The server knows the player by the token.</summary>
public sealed class DBUser(DBService service) : DBDefault(service)
{
    /// <summary>What the first backup since signing in found; null before it.</summary>
    private bool? wasAccountAhead;

    public void LoginFacebook(string accessToken, Action<bool, string>? callback) =>
        dataBaseService.Send(WebCall.Form(APIString.loginFacebook, ("access_token", accessToken)), AsFlagAndText(callback));

    public void RefreshLogin(string tokenRefresh, Action<bool, string>? callback) =>
        dataBaseService.Send(WebCall.Form(APIString.refreshToken, ("refreshToken", tokenRefresh)), AsFlagAndText(callback));

    public void SaveUserData(Action<bool>? onDone) =>
        dataBaseService.SendMethodPostString(APIString.dataUser, GameData.GetJsonUserData(), AsFlag(onDone));

    /// <summary>Whether the account's backup has more experience than the player on this device; null on failure.</summary>
    public void IsAccountAhead(Action<bool?> callback) => GetUserData((text, isSuccess) =>
        callback(isSuccess ? UserData.Parse(text)?.profile.exp > GameData.userData.profile.exp : null));

    /// <summary>A success with an empty text means that the account holds no data.</summary>
    public void GetUserData(Action<string, bool>? callback) =>
        dataBaseService.SendMethodGet(APIString.dataUser, (status, text) => callback?.Invoke(text, status == WebStatus.SUCCESS));

    /// <summary>Up to 50 players whose name holds the text; an empty list on failure.</summary>
    public void SearchUserByName(string name, Action<List<FoundPlayer>> callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.searchUserByName, name), AsText(text =>
            callback([.. SaveFormat.Read<List<FoundPlayer?>>(text)?.OfType<FoundPlayer>() ?? []])));

    /// <summary>The players furthest in the campaign, best first; an empty list on failure.</summary>
    public void GetCampaignRanking(int places, Action<List<TopRankData>> callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.campaignRanking, places), AsText(text =>
            callback([.. SaveFormat.Read<List<TopRankData?>>(text)?.OfType<TopRankData>() ?? []])));

    /// <summary>Looks before it first writes: a device that was left behind must not undo what was played on another.</summary>
    public void BackUp(Action<bool> onDone)
    {
        if (wasAccountAhead == false) SaveUserData(onDone);
        else if (wasAccountAhead == true) onDone(false);
        else
        {
            string token = dataBaseService.token;
            IsAccountAhead(isAhead =>
            {
                // Another token by now may be another player's.
                if (isAhead == null || token != dataBaseService.token)
                {
                    onDone(false);
                    return;
                }

                wasAccountAhead = isAhead;
                if (isAhead.Value) SaveKeeper.Instance.ReportAccountAhead();
                BackUp(onDone);
            });
        }
    }

    /// <summary>The next backup compares again, since the device may hold other data by then.</summary>
    internal void OnLogOut() => wasAccountAhead = null;
}
