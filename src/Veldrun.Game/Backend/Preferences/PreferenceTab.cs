namespace Veldrun.Game.Backend;

/// <summary>The tabs of <see cref="LPreferences"/>.</summary>
public enum PreferenceTab
{
    AVATARS = 0,
    FRAMES = 1,
}
