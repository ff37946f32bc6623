namespace Veldrun.Game.BattleTB;

/// <summary>
/// A team's factions as a ring of six icons, grouped by faction in the order they first appear, the rest left empty. A tap opens the
/// team's bonuses.
/// </summary>
public sealed class ButtonFactionBonus : KitButton
{
    private const string EMPTY = "icons/factions/all";
    private const float ICON = 30;

    private readonly Picture[] factionIcons = [.. Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(_ => Ui.Icon(EMPTY, ICON))];

    public ButtonFactionBonus()
    {
        Face.AddChild(Ui.Row(factionIcons).Gapped(Space.TINY).Padded(Space.SMALL, Space.TINY));
        Face.Background = "ui/plate";
        Clicked += OpenBonus;
    }

    public TeamDataTB? teamData { get; private set; }

    public static Sprite IconOf(FactionType faction) => $"icons/factions/{faction.ToString().ToLowerInvariant()}";

    public void Load(TeamDataTB? team)
    {
        teamData = team;
        foreach (var icon in factionIcons)
        {
            icon.Sprite = EMPTY;
            icon.Alpha = 0.35f;
        }

        if (team == null) return;
        int next = 0;
        foreach (var (faction, count) in FactionBonusDataTB.CountFactions(team))
        {
            for (int i = 0; i < count && next < factionIcons.Length; i++, next++)
            {
                factionIcons[next].Sprite = IconOf(faction);
                factionIcons[next].Alpha = 1;
            }
        }
    }

    private void OpenBonus() => UIManager.Instance.LoadUI<LFactionBonusTB>(UIKey.FACTION_BONUS_TB)?.Open(teamData);
}
