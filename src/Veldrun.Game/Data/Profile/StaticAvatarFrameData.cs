/*
 * Files each avatar frame under the id in its own asset, once the constructor has added the
 * assets.
 */
namespace Veldrun.Game.Data;

/// <summary>The catalogue of avatar frames.</summary>
public sealed class StaticAvatarFrameData : Catalogue<AvatarFrameId, AvatarFrameData>
{
    public const string PATH = "Scriptable Objects/Avatar Frames";

    public StaticAvatarFrameData(IEnumerable<AvatarFrameData> assets) => AddRange(assets);

    protected override AvatarFrameId IdOf(AvatarFrameData entry) => entry.id;
}
