namespace Veldrun.Tools.Content;

/// <summary>Something in a data asset, with the way to it, such as "vip[3].rewards[0]".</summary>
/// <param name="IsLocalized">It is in a field whose texts the player reads.</param>
public sealed record AssetValue(string Where, object Value, bool IsLocalized);
