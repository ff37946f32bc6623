/*
 * Keeps one chosen faction and lets a hero list ask, through Admits, which heroes belong to it. A
 * click stores the choice and repaints the buttons before clickAction runs, so a listener that
 * calls Admits already gets the new answer.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>A row of faction buttons over a grid of heroes. It stands at all factions whenever it is shown.</summary>
public sealed class FactionFilter : Row
{
    /// <summary>Called with the chosen <see cref="FactionType"/>'s number.</summary>
    public Action<int>? clickAction;

    private const float BUTTON_EXTENT = 60;

    private readonly KitButton[] factionButtons;

    public FactionFilter()
    {
        Gap = Space.MEDIUM;
        factionButtons = [.. Enum.GetValues<FactionType>().Select(faction => AddChild(Choice(faction)))];
    }

    /// <summary>
    /// Under NONE, Admits lets even a hero without static data pass; under any other faction such a
    /// hero fails.
    /// </summary>
    public FactionType curFaction { get; private set; }

    /// <summary>Whether a hero passes the filter.</summary>
    public bool Admits(int heroId) =>
        curFaction == FactionType.NONE || GameData.staticData.units.GetHeroData(heroId)?.factionType == curFaction;

    /// <summary>
    /// This reset does not call clickAction, so the owner has to refresh its own list when the row
    /// is shown.
    /// </summary>
    protected override void OnEnable() => Choose(FactionType.NONE);

    private KitButton Choice(FactionType faction)
    {
        Widget face = faction == FactionType.NONE
            ? Ui.Text("All", Lettering.Label)
            : Ui.Icon(GameData.staticData.factions.GetData(faction)?.icon, Extent.SMALL + Space.TINY);
        return Ui.Clickable(face.Inset(new Insets(0, 0, 0, Space.SMALL))).Sized(Extent.MEDIUM, BUTTON_EXTENT + Space.SMALL)
            .Named("faction" + faction).With(button => button.IsSilent = true).OnClick(() => OnClickFaction(faction));
    }

    private void OnClickFaction(FactionType faction)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        Choose(faction);
        clickAction?.Invoke((int)faction);
    }

    private void Choose(FactionType faction)
    {
        curFaction = faction;
        // A button's index is compared with the faction's number, which holds only while
        // FactionType runs 0, 1, 2 and on without gaps.
        foreach (var (i, button) in factionButtons.Index())
            button.Face.Background = i == (int)faction ? "ui/button-battle" : "ui/button-chrome";
    }
}
