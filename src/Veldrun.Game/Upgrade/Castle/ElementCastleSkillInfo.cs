/*
 * Draws the castle skill at a fixed index of the static skill list, and is told the castle's level
 * on each Load. The widgets are made in Layout, so that must have run before Load.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The row of one castle skill, grey until the castle reaches its level.</summary>
public sealed class ElementCastleSkillInfo(int index) : View
{
    private Picture iconSkill = null!;
    private Label txDescription = null!;

    public void Load(int castleLevel)
    {
        var castle = GameData.staticData.units.castle;
        // Reaching the level is enough: with an unlock level of 10, a castle at 9 shows grey text
        // and the red hint, and one at 10 shows cyan.
        int levelUnlock = castle.GetLevelUnlockSkill(index);
        string description = castle.skills[index].GetDescription();
        (iconSkill.Sprite, iconSkill.IsGrey) = (castle.skills[index].icon, castleLevel < levelUnlock);
        txDescription.Text = castleLevel < levelUnlock
            ? $"<color=grey>{description}</color>" + Loc.Format(" <color=red>(Unlock at lv.{0})</color>", levelUnlock)
            : $"<color=cyan>{description}</color>";
    }

    protected override Widget Layout() => Ui.Panel(Surface.Well,
        Ui.Row(
            iconSkill = Ui.Icon(null, Extent.SMALL + Space.SMALL),
            txDescription = Ui.Paragraph("", Lettering.Label with { Size = 17 }).Left().Fills()).Gapped(Space.SMALL)
    ).Padded(Space.SMALL, Space.TINY);
}
