namespace Veldrun.Game.Services;

/// <summary>
/// Links and keys from settings.json in the data folder. None has a built-in value; an empty one hides its button.
/// </summary>
public sealed class ServiceSettings
{
    public const string FILE = "settings.json";

    public string storeLinkAnroid = "";
    public string storeLinkAnroidPremium = "";
    public string storeLinkIos = "";
    public string communityUrl = "";
    public string appToken = "";
    public string translationHost = "";
    public string translationApiKey = "";

    public static ServiceSettings Load(string? dataFolder)
    {
        try
        {
            string? file = dataFolder == null ? null : Path.Combine(dataFolder, FILE);
            return File.Exists(file) && Json.TryRead<ServiceSettings>(File.ReadAllText(file), out var settings)
                ? settings : new();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FILE} cannot be read: {e.Message}");
            return new();
        }
    }
}
