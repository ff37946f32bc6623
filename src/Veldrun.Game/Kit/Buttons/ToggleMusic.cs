namespace Veldrun.Game.Kit;

/// <summary>Switches the music on and off.</summary>
public sealed class ToggleMusic() : SoundToggle("Music", "icons/music")
{
    protected override bool IsMuted
    {
        get => AudioManager.Instance.isMuteMusic;
        set => AudioManager.Instance.ToggleMusic(isOn: !value);
    }
}
