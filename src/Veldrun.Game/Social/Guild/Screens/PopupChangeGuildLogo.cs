/*
 * Offers the guild logos in a grid with a preview of the chosen one. Open takes the starting logo
 * and the callback, loads one cell for each logo and presents the popup. A press on a cell reaches
 * SelectLogo, which changes only logoId and what is shown; the callback hears of it when Confirm
 * is pressed.
 */
namespace Veldrun.Game.Social;

/// <summary>Chooses one of the guild logos; the caller is told the choice on confirmation, and closes the chooser.</summary>
public sealed class PopupChangeGuildLogo : BaseUI
{
    private const int COLUMNS = 4;

    private readonly List<ElementChangeGuildLogo> elements = [];
    private Picture imgPreview = null!;
    private Grid gridLogos = null!;
    private Action<int>? actionConfirm;

    /// <summary>The logo chosen so far.</summary>
    public int logoId { get; private set; }

    public IReadOnlyList<ElementChangeGuildLogo> Rows => elements;

    public void Open(int logoId, Action<int> actionConfirm)
    {
        (this.logoId, this.actionConfirm) = (logoId, actionConfirm);
        var logos = GameConfig.Instance.guildDatabase.logos;
        while (elements.Count < logos.Count) elements.Add(gridLogos.AddChild(new ElementChangeGuildLogo()));
        // Cells are kept from one opening to the next and never removed, so hiding them all first
        // keeps any surplus out of sight.
        foreach (var row in elements) row.Active = false;
        for (int i = 0; i < logos.Count; i++)
        {
            elements[i].Load(i, SelectLogo);
            elements[i].Active = true;
        }

        // Must follow the loading of the cells, because the highlight compares each cell's logoId
        // with the chosen one.
        ShowSelection();
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Guild Logo", Close,
        Ui.Stack(Ui.Rays(Extent.HUGE * 1.3f), Ui.Icon("ui/disc", Extent.HUGE), imgPreview = Ui.Icon(null, Extent.LARGE + Space.LARGE))
            .High(Extent.HUGE + Space.MEDIUM),
        Ui.Panel(Surface.PaperWell, gridLogos = Ui.Grid(COLUMNS)).Padded(Space.MEDIUM),
        Ui.Button("Confirm").Named("btConfirm").OnClick(() => actionConfirm?.Invoke(logoId)));

    private void SelectLogo(int id)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        // Pressing the chosen logo again still plays the sound but changes nothing.
        if (id == logoId) return;
        logoId = id;
        ShowSelection();
    }

    private void ShowSelection()
    {
        imgPreview.Sprite = GameConfig.Instance.guildDatabase.GetGuildLogo(logoId);
        foreach (var row in elements) row.Highlight.Active = row.logoId == logoId;
    }
}
