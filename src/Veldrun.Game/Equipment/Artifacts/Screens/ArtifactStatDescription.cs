/*
 * Fills a fixed set of labels from an artifact's catalogue entry, hiding those that have no
 * modifier. Load turns the experience into a level, writes the campaign and arena lines, and keeps
 * the entry in arData. CheckFactionBonus then reads arData to recolour the faction's line, so it
 * has to follow Load, and follow it again after each further Load, which mutes that line anew.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// What an artifact gives at a level: its campaign bonuses, and its arena bonuses, of which the third may be for one faction.
/// </summary>
public sealed class ArtifactStatDescription : View
{
    private const int CAMPAIGN_LINES = 2;
    private const int ARENA_LINES = 3;
    /// <summary>
    /// Zero-based index into both arenaModifiers and txArenaStats, so 2 is the third line.
    /// </summary>
    private const int FACTION_LINE = 2;

    /// <summary>
    /// Built in the initialiser, which C# runs before the base constructor, so the labels exist by
    /// the time Layout places them.
    /// </summary>
    private readonly Label[] txCampaignStats = [.. Enumerable.Range(0, CAMPAIGN_LINES).Select(i => Line($"txCampaignStat{i}"))];
    private readonly Label[] txArenaStats = [.. Enumerable.Range(0, ARENA_LINES).Select(i => Line($"txArenaStat{i}"))];
    private Picture iconFaction = null!;
    private Label txFactionNote = null!;
    private Widget groupFaction = null!;

    public static Color colorActive => Palette.Good;
    public static Color colorDeactive => Palette.Muted;

    public ArtifactData? arData { get; private set; }

    public IReadOnlyList<Label> CampaignLines => txCampaignStats;
    public IReadOnlyList<Label> ArenaLines => txArenaStats;
    public Label FactionNote => txFactionNote;

    /// <summary>A kind the catalogue lacks leaves the lines as they were.</summary>
    public void Load(int sourceId, int exp)
    {
        // Returning before arData is set keeps it in step with the lines still on show, so
        // CheckFactionBonus goes on working for the earlier kind.
        if (GameData.staticData.artifacts.Lookup((ArtifactID)sourceId) is not { } kind) return;
        arData = kind;
        // No experience is level 1 without asking the tier.
        int level = exp <= 0 ? 1 : kind.tier.GetLevelByExp(exp);

        var campaign = kind.GetModifiers(level, FactionType.NONE, StatsFold.RealTime);
        foreach (var (i, line) in txCampaignStats.Index())
        {
            // Hides a line past the end of the list as well as one whose modifier is NONE.
            line.Active = i < campaign.Count && campaign[i].type != StatsModifierType.NONE;
            if (line.Active) Write(line, campaign[i].type, campaign[i].value);
        }

        // Hidden up front because the loop may skip the third line before it reaches the faction
        // code, which would leave the previous artifact's faction on show.
        groupFaction.Active = false;
        foreach (var (i, line) in txArenaStats.Index())
        {
            // With two arena modifiers, i = 2 gives null here and the third line is hidden.
            var entry = i < kind.arenaModifiers.Length ? kind.arenaModifiers[i] : null;
            line.Active = entry != null && entry.modifierType != StatsModifierType.NONE;
            if (!line.Active) continue;
            Write(line, entry!.modifierType, entry.values.AtLevel(level));
            if (i != FACTION_LINE) continue;
            bool isBound = entry.faction != FactionType.NONE;
            groupFaction.Active = isBound;
            if (isBound)
            {
                iconFaction.Sprite = GameData.staticData.factions.GetData(entry.faction)?.icon;
                // Replaces the colour that Write has just set: a bonus bound to a faction stays
                // muted until CheckFactionBonus finds a matching hero.
                line.Color = colorDeactive;
            }
            txFactionNote.Color = line.Color;
        }
    }

    public void Load(ArtifactID sourceId, int exp) => Load((int)sourceId, exp);

    /// <summary>Lights the faction's bonus for a hero of that faction. SR and SSR artifacts have one, as their third arena line.</summary>
    public void CheckFactionBonus(FactionType ownerFaction)
    {
        // Does nothing before the first successful Load, or for a kind with fewer than three arena
        // modifiers.
        if (arData is not { } kind || kind.arenaModifiers.Length <= FACTION_LINE) return;
        var entry = kind.arenaModifiers[FACTION_LINE];
        if (entry.faction == FactionType.NONE) return;
        txArenaStats[FACTION_LINE].Color = ownerFaction == entry.faction ? colorActive : colorDeactive;
        txFactionNote.Color = txArenaStats[FACTION_LINE].Color;
    }

    protected override Widget Layout() => Ui.Column(
        Ui.Text("Campaign", Lettering.Label.Gold).Left(),
        Ui.Column(txCampaignStats).Gapped(Space.NONE),
        Ui.Text("Arena", Lettering.Label.Gold).Left(),
        Ui.Column(txArenaStats).Gapped(Space.NONE),
        groupFaction = Ui.Row(
            iconFaction = Ui.Icon(null, Extent.SMALL),
            txFactionNote = Ui.Text(Lettering.Label).With(note => note.Text = $"({Loc.Get("Exclusive faction bonus")})")
        ).Gapped(Space.TINY).Hidden()
    ).Gapped(Space.TINY).Stretched();

    private static Label Line(string name) => Ui.Text(Lettering.Body).Left().Named(name);

    /// <summary>
    /// Zero counts as a gain, with a plus sign and the active colour; a negative value gets no
    /// added sign and turns red.
    /// </summary>
    private static void Write(Label line, StatsModifierType type, float value)
    {
        string number = value.ToStringRate();
        line.Text = value >= 0 ? $"{StatsUtils.GetStatName(type)} +{number}" : $"{StatsUtils.GetStatName(type)} {number}";
        line.Color = value >= 0 ? colorActive : GameConfig.Instance.colorRed;
    }
}
