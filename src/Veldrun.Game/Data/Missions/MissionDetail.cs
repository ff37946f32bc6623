namespace Veldrun.Game.Data;

/// <summary>The kind and the wording of a mission or an achievement.</summary>
public sealed class MissionDetail
{
    public MissionType type;
    public Sprite icon = Sprite.White;
    [Localized] public string formatDescriptionSingular = "";
    [Localized] public string formatDescriptionFormular = "";
    public bool isComingSoon;

    public string GetDescription(int target) =>
        Loc.Format(target < 2 ? formatDescriptionSingular : formatDescriptionFormular, $"{target:n0}");
}
