namespace Veldrun.Game.Data;

/// <summary>A frame drawn around an avatar.</summary>
public sealed class AvatarFrameData
{
    public AvatarFrameId id;
    public Sprite image = Sprite.White;
    [Localized] public string description = "";
    public float priceUsd;
    public bool isAvailablePurchase;

    public string GetTitle() => Loc.Get(description);

    /// <summary>Empty: no store product sells a frame.</summary>
    public string GetProductId() => "";
}
