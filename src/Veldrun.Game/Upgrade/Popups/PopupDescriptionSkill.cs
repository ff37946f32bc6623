/*
 * Shows the name and description of a skill on a sheet that is itself one large button, so a click
 * anywhere on it closes it. Open takes the texts together with a callback, which OnDisable runs
 * when the sheet goes.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Explains the chosen skill. It covers only the lower panels, so that the other skills can still be chosen.</summary>
public sealed class PopupDescriptionSkill(float height) : BaseUI
{
    private Widget sheet = null!;
    private Label txName = null!;
    private Label txDescription = null!;
    private Action? closed;

    public void Open(SkillSlot slot, Action closed)
    {
        (txName.Text, txDescription.Text, this.closed) = (slot.Skill.GetSkillName(), slot.Describe(), closed);
        Present();
        sheet.Pulse(0.03f);
    }

    protected override Widget Layout() => sheet = new Button(
        Ui.Panel(Surface.Plate,
            Ui.Row(txName = Ui.Text(Lettering.Heading.Gold).Left().Fills(), Ui.Icon("ui/close", Extent.SMALL)),
            Ui.Panel(Surface.Well, txDescription = Ui.Paragraph("", Lettering.Body with { Size = 21 }).Left())
                .Justified(Align.Start).Fills())
    ).With(button => button.MinHeight = height).OnClick(Close).Docked(Spot.Bottom).Inset(Space.MARGIN, 0).Named("btCloseSkill");

    /// <summary>
    /// Reported from here rather than from the click, so that the back key and an owner that
    /// switches the popup off reach the callback too.
    /// </summary>
    protected override void OnDisable() => closed?.Invoke();
}
