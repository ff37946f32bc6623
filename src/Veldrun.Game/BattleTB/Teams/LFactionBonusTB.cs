/*
 * Fills a popup that shows the bonuses a team has now above a fixed reference of what the bonus
 * table grants. The labels are created with the object, and Layout places those same instances on
 * screen. OnCreate writes the reference rows from the game configuration, while Open rewrites only
 * the current rows and the faction circle for the team it is given. Layout also assigns the
 * circle, so it must have run before Open gets a team.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>A team's faction bonuses now, and what every group size and faction gives. It closes when the battle ends.</summary>
public sealed class LFactionBonusTB : BaseUI
{
    private readonly Label[] txCurrentBonus = [.. Enumerable.Range(0, 6).Select(_ => Ui.Text(Lettering.Heading))];
    private readonly Label[] txDescriptionSameBonus = [.. Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(_ => Ui.Text(Lettering.Label))];
    private readonly Label[] txDescriptionSpecificBonus = [.. Enumerable.Range(0, 6).Select(_ => Ui.Text(Lettering.Label))];
    private ButtonFactionBonus circle = null!;

    private static FactionBonusDataTB Bonus => GameConfig.Instance.factionBonusDataTB;

    /// <summary>
    /// The order is a contract: entry j supplies the icon beside label j, whose text OnCreate
    /// builds from entry j of its own two arrays. Reorder all three together.
    /// </summary>
    private static readonly FactionType[] specific =
        [FactionType.FIRE, FactionType.NATURE, FactionType.THUNDER, FactionType.WATER, FactionType.LIGHT, FactionType.DARK];

    public void Open(TeamDataTB? teamData)
    {
        if (teamData == null)
        {
            Close();
            return;
        }

        circle.Load(teamData);
        // Read straight from the bonus table, so the team's otherModifiers are not listed.
        var modifiers = Bonus.GetModifiers(teamData);
        for (int i = 0; i < txCurrentBonus.Length; i++)
        {
            // Unused rows are hidden, so a shorter list leaves no text from an earlier team;
            // modifiers past the sixth are not shown.
            txCurrentBonus[i].Active = i < modifiers.Count;
            if (i < modifiers.Count) txCurrentBonus[i].Text = Describe(modifiers[i].type, modifiers[i].value);
        }
    }

    public static string Describe(StatsModifierType type, float value)
    {
        string rate = value.ToStringRate(ColorText.GREEN);
        // A type without a case yields an empty string, so its row stays active but blank.
        return type switch
        {
            StatsModifierType.ATTACK_PERCENT_TB => Loc.Format("Attack {0}", rate),
            StatsModifierType.MAX_HP_PERCENT_TB => Loc.Format("HP {0}", rate),
            StatsModifierType.CRIT_RATE_TB => Loc.Format("Crit {0}", rate),
            StatsModifierType.BLOCK_TB => Loc.Format("Block {0}", rate),
            StatsModifierType.ARMOR_BREAK_TB => Loc.Format("Def Pierce {0}", rate),
            StatsModifierType.CC_RESISTANCE_TB => Loc.Format("Control Resistance {0}", rate),
            _ => "",
        };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<bool>(EventID.EndGameTB, _ =>
        {
            if (Node.ActiveInHierarchy) Close();
        });
        // Row i describes i + 1 heroes: i = 2 reads element 2 for three heroes. A table that is
        // too short gives a rate of 0 instead of throwing.
        for (int i = 0; i < txDescriptionSameBonus.Length; i++)
        {
            txDescriptionSameBonus[i].Text = $"{Loc.Format("{0} hero(es) from the same faction:", i + 1)} "
                + $"{Describe(StatsModifierType.MAX_HP_PERCENT_TB, Bonus.hpIncreaseSameFaction.ElementAtOrDefault(i))} "
                + $"{Describe(StatsModifierType.ATTACK_PERCENT_TB, Bonus.attackIncreaseSameFaction.ElementAtOrDefault(i))}";
        }

        float[] perHero = [Bonus.attackPerHeroFire, Bonus.critPerHeroWind, Bonus.blockPerHeroLightning, Bonus.defPiercePerHeroWater,
            Bonus.ccResistancePerHeroLight, Bonus.ccResistancePerHeroDark];
        StatsModifierType[] stats = [StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.CRIT_RATE_TB, StatsModifierType.BLOCK_TB,
            StatsModifierType.ARMOR_BREAK_TB, StatsModifierType.CC_RESISTANCE_TB, StatsModifierType.CC_RESISTANCE_TB];
        // For j = 1, the NATURE icon gets critPerHeroWind worded as "Crit".
        for (int j = 0; j < txDescriptionSpecificBonus.Length; j++) txDescriptionSpecificBonus[j].Text = Describe(stats[j], perHero[j]);
    }

    protected override Widget Layout() => Ui.Popup("Faction Bonus", Back,
        circle = new ButtonFactionBonus { Interactable = false },
        Ui.Panel(Surface.PaperWell, Ui.Column(txCurrentBonus).Gapped(Space.TINY)),
        Ui.Text("Same faction", Lettering.Heading),
        Ui.Column(txDescriptionSameBonus).Gapped(Space.TINY),
        Ui.Text("Each hero", Lettering.Heading),
        Ui.Grid(2, [.. specific.Select((faction, j) => Ui.Row(Ui.Icon(ButtonFactionBonus.IconOf(faction), Extent.SMALL),
            txDescriptionSpecificBonus[j]).Gapped(Space.SMALL))]));
}
