using Veldrun.Engine.Text;

namespace Veldrun.Game.BattleTB;

/// <summary>
/// What floats over a turn-based unit: its faction and level, health and energy, and a row of status icons with their stacks. One
/// icon is kept for each kind it has shown, and only shown and hidden after that.
/// </summary>
public sealed class StatusBarTB : Component
{
    private const float ICON_SIZE = 0.3f;
    private const float ICON_GAP = 0.05f;
    private const float ICONS_HEIGHT = 0.3f;
    private const int MAX_ICONS = 6;

    // From left to right: the faction's shield, the level on a dark plate, and the bars; together centred over the unit.
    private const float GAUGE_X = 0.26f;
    private const float PLATE_X = -0.24f;
    private const float FACTION_X = -0.48f;
    private const float LEFT_END = -0.62f;
    private const float RIGHT_END = 0.62f;

    private static readonly Vector2 gaugeSize = new(72, 19);
    private static readonly Vector2 plateSize = new(26, 23);
    private static readonly TextStyle levelStyle = Lettering.Label with { Size = 16 };
    private static readonly TextStyle stackStyle = Lettering.Label with { Size = 17 };

    private readonly StatusGaugeTB gauge = new(gaugeSize);
    private readonly LevelPlateTB plate = new(plateSize);
    private readonly SpriteRenderer icFaction = new(null, SortingLayer.Texts, 3) { Size = new Vector2(0.3f) };
    private readonly TextRenderer txLevel = new(levelStyle) { SortingOrder = 2 };
    private readonly List<(IconStatusTypeTB type, Node node, TextRenderer stacks)> statusIcons = [];
    private Node groupStatus = null!;
    private bool isTeamA = true;

    /// <summary>Team A's health is green and team B's red; each row of icons runs from its outer end towards the middle of the field.</summary>
    public bool IsTeamA
    {
        set
        {
            (isTeamA, gauge.isAlly) = (value, value);
            Arrange();
        }
    }

    public void SetInfo(BattleHeroData data)
    {
        if (GameData.staticData.units.GetHeroData(data.id) is not { } hero)
        {
            icFaction.Node.SetActive(false);
            plate.Node.SetActive(false);
            return;
        }

        icFaction.Node.SetActive(true);
        plate.Node.SetActive(true);
        icFaction.Sprite = ButtonFactionBonus.IconOf(hero.factionType);
        txLevel.Text = $"{data.level}";
        txLevel.Color = GameData.staticData.units.GetQualityData((Quality)data.quality)?.textColor ?? Color.White;
    }

    /// <summary>A boss shows no level, and its faction only when it has one.</summary>
    public void SetInfoBoss(FactionType factionType)
    {
        plate.Node.SetActive(false);
        bool isKnown = factionType != FactionType.NONE && GameData.staticData.factions.GetData(factionType) != null;
        icFaction.Node.SetActive(isKnown);
        if (isKnown) icFaction.Sprite = ButtonFactionBonus.IconOf(factionType);
    }

    public void SetHp(float percent) => gauge.hp = Numbers.Clamp01(percent);

    /// <summary>A full bar glows.</summary>
    public void SetEnergy(float percent) => gauge.energy = Numbers.Clamp01(percent);

    public bool IsGlowing => gauge.energy >= 1;

    public void ActiveIconStatus(IconStatusTypeTB type, int stacks)
    {
        if (type == IconStatusTypeTB.NONE) return;
        int index = statusIcons.FindIndex(icon => icon.type == type);
        if (index < 0)
        {
            var node = groupStatus.AddChild(type.ToString());
            node.Add(new SpriteRenderer(StatusIconsTB.PictureOf(type), SortingLayer.Texts, 3) { Size = new Vector2(ICON_SIZE) });
            // The count stands at the top right, clear of the arrow that tells a gain from a loss.
            var count = node.AddChild("Stacks", ICON_SIZE * 0.4f, ICON_SIZE * 0.3f).Add(new TextRenderer(stackStyle) { SortingOrder = 4 });
            statusIcons.Add((type, node, count));
            index = statusIcons.Count - 1;
        }

        var (_, icon, text) = statusIcons[index];
        text.Text = stacks >= 2 ? $"{stacks}" : "";
        icon.SetActive(true);
        Arrange();
    }

    public void DeactiveIconStatus(IconStatusTypeTB type)
    {
        foreach (var icon in statusIcons)
        {
            if (icon.type == type) icon.node.SetActive(false);
        }

        Arrange();
    }

    /// <summary>Every status icon hidden.</summary>
    public void Reset()
    {
        foreach (var icon in statusIcons) icon.node.SetActive(false);
    }

    /// <summary>The kinds whose icons are shown, with their stack counts, for tests and pictures.</summary>
    public IEnumerable<(IconStatusTypeTB type, string stacks)> ShownIcons =>
        statusIcons.Where(icon => icon.node.Active).Select(icon => (icon.type, icon.stacks.Text));

    protected override void OnCreate()
    {
        Node.AddChild("Gauge", GAUGE_X, 0).Add(gauge);
        Node.AddChild("Plate", PLATE_X, 0).Add(plate);
        plate.Node.AddChild("Level", 0, -0.01f).Add(txLevel);
        Node.AddChild("Faction", FACTION_X, 0.02f).Add(icFaction);
        groupStatus = Node.AddChild("Status", 0, ICONS_HEIGHT);
    }

    // The shown icons stand in one row, in the order their kinds first came, starting over the outer end of the bars so that a
    // long row grows into the field and never off the screen.
    private void Arrange()
    {
        var shown = statusIcons.Where(icon => icon.node.Active).Take(MAX_ICONS).ToList();
        float first = isTeamA ? LEFT_END + ICON_SIZE / 2 : RIGHT_END - ICON_SIZE / 2;
        float step = (isTeamA ? 1 : -1) * (ICON_SIZE + ICON_GAP);
        for (int i = 0; i < shown.Count; i++) shown[i].node.LocalPosition = new Vector3(first + i * step, 0, 0);
        foreach (var hidden in statusIcons.Where(icon => icon.node.Active).Skip(MAX_ICONS)) hidden.node.SetActive(false);
    }
}
