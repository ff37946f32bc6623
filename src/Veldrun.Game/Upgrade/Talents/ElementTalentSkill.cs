/*
 * Shows one talent's level, icon and name, and lights up while the talent view draws and announces
 * a random pick. Reload copies the player's level into curLevel, which the highlights and the
 * tooltip then read, so it has to run again after a level changes. HighlightUpgrade starts a timer
 * that ends in HighlightNormal, and HighlightNormal in turn cancels such a timer.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The tile of one talent, which explains itself while it is pressed.</summary>
public sealed class ElementTalentSkill(TalentData talent) : View
{
    private const float UPGRADED_SECONDS = 3;
    private const float UNLEARNT_ALPHA = 0.5f;

    private Cell cell = null!;
    private Label txLevel = null!;
    private Label txName = null!;
    private Picture highlightUpgraded = null!;
    private Routine fading;
    private int curLevel;

    public TalentData talentData => talent;

    public void Reload()
    {
        curLevel = GameData.userData.abilites.GetTalentLevel(talent.id);
        bool worksInArena = talent.statsModifierTypeTB != StatsModifierType.NONE && StatsUtils.ShowsTurnBasedValues;
        cell.Show(talent.tierData.imgBackground, talent.icon, worksInArena ? "icons/arena" : null);
        Alpha = curLevel < 1 ? UNLEARNT_ALPHA : 1;
        (txLevel.Active, txLevel.Text, txLevel.Color) = (curLevel > 0, Loc.Format("Lv.{0}", curLevel), talent.tierData.colorText);
        txName.Text = talent.GetName();
    }

    public void HighlightNormal(bool isOn)
    {
        (cell.Outline.Active, highlightUpgraded.Active) = (isOn, false);
        // A lit tile is fully opaque even when unlearnt; once unlit, a talent at level 0 drops
        // back to half opacity.
        Alpha = isOn || curLevel > 0 ? 1 : UNLEARNT_ALPHA;
        // Without this, the timer of an earlier upgrade highlight could switch off one that was
        // set later.
        fading.Stop();
    }

    public void HighlightUpgrade()
    {
        cell.Outline.Active = highlightUpgraded.Active = true;
        cell.Pulse();
        txLevel.Pulse(1);
        fading = Delay(UPGRADED_SECONDS, () => HighlightNormal(false));
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Stack(
            highlightUpgraded = Ui.Rays(Extent.SHOWPIECE).Hidden(),
            cell = new Cell(Extent.CELL + Space.SMALL).With(tile => tile.Pressed += Explain)
                .With(tile => tile.Released += () => UIManager.Instance.tooltips.Close()),
            txLevel = Ui.Text(Lettering.Label).Padded(Space.MEDIUM, Space.TINY).Pinned(Spot.Bottom, Space.MEDIUM)
                .With(label => label.Background = "ui/pill")),
        txName = Ui.Text(Lettering.Label).Wrapping().High(Extent.SMALL + Space.SMALL)
    ).Gapped(Space.SMALL);

    protected override void OnDisable() => HighlightNormal(false);

    private void Explain()
    {
        // At level 0 a press shows nothing, as there is no learnt level to describe.
        if (curLevel > 0) UIManager.Instance.ShowTooltips(talent.GetDescription(curLevel), Align.Center);
    }
}
