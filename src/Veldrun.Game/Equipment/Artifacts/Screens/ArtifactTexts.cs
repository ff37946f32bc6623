namespace Veldrun.Game.Equipment;

/// <summary>The words that several artifact screens write alike.</summary>
internal static class ArtifactTexts
{
    /// <summary>The artifact's name in the colour of its tier.</summary>
    public static void ShowName(Label label, ArtifactData kind) =>
        (label.Text, label.Color) = (kind.GetName(), kind.tier.colorText with { A = 1 });

    public static string LevelRequire(ArtifactData kind) => Loc.Format("Require Lv.{0}", kind.tier.levelEquip);
}
