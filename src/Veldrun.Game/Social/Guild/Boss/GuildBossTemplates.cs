namespace Veldrun.Game.Social;

/// <summary>
/// The six guild bosses, one a faction, fire's first: each a figure with its own blows and sounds, its stats from the guild boss
/// file, and the hit effect of its ultimate.
/// </summary>
public static class GuildBossTemplates
{
    public const int FACTIONS = 6;
    public const string MAP = "maps/temple";
    public const string PATH_PREFAB = "Prefabs/GuildBoss/guild-boss-{0}";

    /// <summary>How much larger than a hero the boss stands, and how high its bar rides over its feet.</summary>
    private const float FIGURE_SCALE = 0.8f;

    private const float BAR_HEIGHT = 2.3f;
    private const float CENTER_HEIGHT = 1.0f;

    private static readonly Look[] looks =
    [
        new(FactionType.FIRE, "bosses/1016-magmadon", "stamp", "fire-ray", "sfx_magmadon", "sfx_magmadon_ray", "sfx_boss_quake",
            new("guild-boss-fire", () => new GuildBossImpact("fire-burst", 0.9f, null))),
        new(FactionType.NATURE, "bosses/1005-gnarlmaw", "maul", "thorns", "sfx_boss_slam", "sfx_gnarlmaw_thorns", "sfx_gnarlmaw",
            new("guild-boss-nature", () => new GuildBossImpact("poison", 0.9f, null))),
        new(FactionType.THUNDER, "bosses/1010-strix", "strike", "stop-time", "sfx_boss_blade", "sfx_strix_chime", "sfx_thunder_crack",
            new("guild-boss-thunder", () => new GuildBossImpact("lightning", 0.9f, null))),
        new(FactionType.WATER, "bosses/1026-tidelord", "stab", "tide", "sfx_boss_splash", "sfx_tidelord_wave", "sfx_ice",
            new("guild-boss-water", () => new GuildBossImpact("frost", 0.9f, null))),
        new(FactionType.LIGHT, "bosses/1041-sunmane", "slash-left", "sunfire", "sfx_boss_blade", "sfx_sunmane_fire", "sfx_boss_crash",
            new("guild-boss-light", () => new GuildBossImpact("ring", 1.1f, Color.Hex(0xFFE07A)))),
        new(FactionType.DARK, "bosses/1035-sanguard", "sword", "fog", "sfx_boss_blade", "sfx_sanguard_fog", "sfx_sanguard",
            new("guild-boss-dark", () => new GuildBossImpact("smoke", 1.1f, Color.Hex(0x8E5BE4)))),
    ];

    private static readonly Sprite[] openChests =
        ["icons/chest-wood-open", "icons/chest-silver-open", "icons/chest-gold-open", "icons/chest-open"];

    private static Look? LookOf(FactionType faction) => Array.Find(looks, look => look.faction == faction);

    /// <summary>The boss of each faction as a mode finds it, fire's first.</summary>
    public static ITemplate<GuildBossTB>?[] Bosses =>
        [.. looks.Select(look => Templates.Find<GuildBossTB>(string.Format(PATH_PREFAB, (int)look.faction)))];

    /// <summary>How the boss of a faction shows outside the battle.</summary>
    public static Picture PortraitOf(FactionType faction) =>
        Ui.Picture(LookOf(faction)?.figure).Named($"boss{(int)faction}").Hidden();

    public static string NameOf(FactionType faction) =>
        GuildBossSet.Load().bosses.Find(boss => boss.factionType == faction)?.heroName ?? "";

    /// <summary>The opened picture of the guild's daily chest at that place in the row.</summary>
    public static Sprite OpenChestOf(int position) => openChests[Math.Clamp(position, 0, openChests.Length - 1)];

    public static void Register()
    {
        var impacts = looks.Select(look => (ITemplate<GuildBossImpact>?)look.impact).ToArray();
        foreach (var look in looks)
            Templates.Register(string.Format(PATH_PREFAB, (int)look.faction), () => Build(look, impacts));
    }

    private static GuildBossTB Build(Look look, ITemplate<GuildBossImpact>?[] impacts)
    {
        var set = GuildBossSet.Load();
        var data = set.bosses.Find(boss => boss.factionType == look.faction) ?? new GuildBossData { factionType = look.faction };
        data.turnBasedSkills = [.. set.skills];
        var boss = UnitPartsTB.Assemble(new GuildBossTB
        {
            bossData = data,
            fxImpactPrefabs = impacts,
            animAttack = look.attack,
            animSkill = look.skill,
            impactNormal = Fx.Hit,
            sfxAttack = look.sfxAttack,
            sfxUltimateRelease = look.sfxRelease,
            sfxUltimateImpact = look.sfxImpact,
        }, look.figure);
        var root = boss.Node;
        root.FindChild("Figure")!.SetScale(FIGURE_SCALE);
        root.FindChild(UnitPartsTB.STATUS_BAR)!.LocalPosition = new Vector3(0, BAR_HEIGHT, 0);
        root.FindChild(UnitPartsTB.GROUP_POINTS)!.FindChild(UnitPartsTB.CENTER_BODY)!.LocalPosition = new Vector3(0, CENTER_HEIGHT, 0);
        return boss;
    }

    private sealed record Look(FactionType faction, string figure, string attack, string skill, string sfxAttack, string sfxRelease,
        string sfxImpact, Template<GuildBossImpact> impact);
}

/// <summary>The guild bosses' stats, one a faction, and the six ultimates that every boss carries, fire's first.</summary>
public sealed class GuildBossSet
{
    public const string PATH = "Scriptable Objects/Guild Bosses";

    public List<GuildBossData> bosses = [];
    public List<BaseSkillData> skills = [];

    public static GuildBossSet Load() => Resources.Load<GuildBossSet>(PATH);
}
