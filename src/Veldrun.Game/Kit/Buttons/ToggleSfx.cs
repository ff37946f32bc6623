namespace Veldrun.Game.Kit;

/// <summary>Switches the sound effects on and off.</summary>
public sealed class ToggleSfx() : SoundToggle("Sound", "icons/sound")
{
    protected override bool IsMuted
    {
        get => AudioManager.Instance.isMuteSfx;
        set => AudioManager.Instance.ToggleSfx(isOn: !value);
    }
}
