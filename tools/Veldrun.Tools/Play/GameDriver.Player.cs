using Veldrun.Engine;

namespace Veldrun.Tools.Play;

// What the login scene does for a whole game, for a bare one.
public sealed partial class GameDriver
{
    /// <summary>Sets the server's clock by the driver's calendar, and loads the save or makes a new player.</summary>
    /// <param name="knowsTime">False leaves the game without the server's time.</param>
    public UserData LoadPlayer(bool knowsTime = true)
    {
        if (knowsTime) MasterInfo.Instance.SetServerTime(Time.UtcNow);
        GameData.userData.Load();
        Log.ThrowOnErrors();
        return GameData.userData;
    }
}
