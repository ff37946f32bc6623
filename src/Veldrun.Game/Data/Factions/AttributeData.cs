/*
 * Holds an attribute's icon and texts; GetDescription translates on each call, while displayName
 * is read as stored.
 */
namespace Veldrun.Game.Data;

/// <summary>How one attribute is shown.</summary>
public sealed class AttributeData
{
    public AttributeType type;
    [Localized] public string displayName = "";
    public Sprite? icon;
    [Localized] public string description = "";

    public string GetDescription() => Loc.Get(description);
}
