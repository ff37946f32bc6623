/*
 * Shows a skill and its price, and runs the caller's action only on confirmation. The popup itself
 * spends nothing: the castle view passes BuyLevel, which does the purchase and reports its
 * outcome, while Cancel leaves without calling it.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Presents the skill that the castle's next level brings, before that level is paid for.</summary>
public sealed class PopupUnlockSkillCastle : BaseUI
{
    private readonly Picture imgSkill = new();
    private Label txName = null!;
    private Label txDescription = null!;
    private CostButton btConfirm = null!;
    private Action? actionConfirm;

    public void Open(BaseSkillData skill, Price price, Action actionConfirm)
    {
        (imgSkill.Sprite, txName.Text, txDescription.Text) = (skill.icon, skill.GetSkillName(), skill.GetDescription());
        this.actionConfirm = actionConfirm;
        btConfirm.ShowPrice(price);
        Present();
    }

    protected override Widget Layout() => Ui.Popup("New Skill", Back,
        Ui.Stack(Ui.Rays(), Ui.Medallion(imgSkill, Extent.HUGE)),
        txName = Ui.Text(Lettering.Title.Gold),
        Ui.Panel(Surface.PaperWell, txDescription = Ui.Paragraph()),
        Ui.Row(
            Ui.Button("Cancel", Tone.Secondary).OnClick(Back),
            btConfirm = Ui.CostButton("Unlock", Tone.Primary, "icons/gold", "icons/gem").OnClick(ClickBtConfirm)));

    private void ClickBtConfirm()
    {
        // Closing comes first because the action may open the hero slot popup, which would
        // otherwise appear while this one is still up.
        Close();
        actionConfirm?.Invoke();
    }
}
