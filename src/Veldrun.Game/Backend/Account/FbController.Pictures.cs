namespace Veldrun.Game.Backend;

// Profile pictures. One that cannot be had is null.
public sealed partial class FbController
{
    private const string PICTURE_ADDRESS = "/accounts/{0}/picture?width=130&height=130";

    private readonly Dictionary<string, Sprite> cachedAvatars = [];

    public Sprite? userProfilePicture { get; private set; }

    /// <summary>
    /// Gives a player's picture, at once if it has been fetched in this run, and does not answer when there is none.
    /// </summary>
    public void GetAvatar(string playerId, Action<Sprite> callback)
    {
        string id = playerId.Replace(ID_PREFIX, "");
        if (cachedAvatars.TryGetValue(id, out var kept))
        {
            callback(kept);
            return;
        }
        GetProfilePictureById(id, picture =>
        {
            if (picture != null) callback(cachedAvatars[id] = picture);
        });
    }

    /// <summary>Does not answer while nobody is signed in.</summary>
    public void GetLoggedInUserProfilePicture(Action<Sprite?>? callback)
    {
        if (LoggedInUserInfo == null) return;
        if (userProfilePicture != null) callback?.Invoke(userProfilePicture);
        else GetProfilePicture(LoggedInUserInfo.profileImageURL, callback);
    }

    public void GetProfilePicture(string imageURL, Action<Sprite?>? callback)
    {
        var request = WebCall.Get(imageURL);
        WebTransport.Current.Send(request, response =>
        {
            var picture = response.IsOk ? Sprite.Decode(request.ToString(), response.Bytes) : null;
            if (picture != null && imageURL == LoggedInUserInfo?.profileImageURL) userProfilePicture = picture;
            callback?.Invoke(picture);
        });
    }

    public void GetProfilePictureById(string fbId, Action<Sprite?>? callback) => GetProfilePicture(PictureUrlOf(fbId), callback);

    public void SetProfilePicture(string imageURL, Picture image) =>
        GetProfilePicture(imageURL, picture => image.Sprite = picture ?? image.Sprite);

    /// <summary>Without the app's token, so that it may be saved.</summary>
    private static string PictureAddressOf(string id) => APIString.Fill(PICTURE_ADDRESS, id);

    private static string PictureUrlOf(string id) =>
        PictureAddressOf(id) + APIString.Fill("&access_token={0}", GameServices.Current.Settings.appToken);
}
