namespace Veldrun.Game.Kit;

/// <summary>A tile that mutes one kind of sound, and is grey and crossed while that is muted.</summary>
public abstract class SoundToggle : FeatureButton
{
    private readonly Picture cross = Ui.Icon("ui/close", 36).Pinned(Spot.TopRight, Space.SMALL);

    // On a panel the caption stands clear below its tile, where nothing of the tile's art shows through it.
    protected SoundToggle([Localized] string key, Sprite icon) : base(key, icon, Space.TINY) => Tile.AddChild(cross);

    protected abstract bool IsMuted { get; set; }

    protected override void OnEnable() => Icon.IsGrey = cross.Active = IsMuted;

    protected override void OnClick()
    {
        Icon.IsGrey = cross.Active = IsMuted = !IsMuted;
        base.OnClick();
    }
}
