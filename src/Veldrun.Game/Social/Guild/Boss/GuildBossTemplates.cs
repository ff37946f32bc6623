namespace Veldrun.Game.Social;

/// <summary>
/// The six guild bosses, one a faction, fire's first: each a figure with its own blows and sounds, its stats from the guild boss
/// file, and the hit effect of its ultimate.
/// </summary>
public static class GuildBossTemplates
{
    public const int FACTIONS = 6;
    public const string MAP = "maps/guild";
    public const string PATH_PREFAB = "Prefabs/GuildBoss/guild-boss-{0}";

    /// <summary>The mark on the top of a boss's head, over which its bar rides.</summary>
    private const string TOP = "top";

    private const float BAR_GAP = 0.2f;

    private static readonly Look[] looks =
    [
        new(FactionType.FIRE, "sfx_magmadon", "sfx_magmadon_ray", "sfx_boss_quake"),
        new(FactionType.NATURE, "sfx_boss_slam", "sfx_gnarlmaw_thorns", "sfx_gnarlmaw"),
        new(FactionType.THUNDER, "sfx_boss_blade", "sfx_strix_chime", "sfx_thunder_crack"),
        new(FactionType.WATER, "sfx_boss_splash", "sfx_tidelord_wave", "sfx_ice"),
        new(FactionType.LIGHT, "sfx_boss_blade", "sfx_sunmane_fire", "sfx_boss_crash"),
        new(FactionType.DARK, "sfx_boss_blade", "sfx_sanguard_fog", "sfx_sanguard"),
    ];

    private static readonly Sprite[] openChests = [.. Enumerable.Range(1, 4).Select(chest => (Sprite)$"guild/chest-{chest}-open")];

    private static Look? LookOf(FactionType faction) => Array.Find(looks, look => look.faction == faction);

    /// <summary>The boss of each faction as a mode finds it, fire's first.</summary>
    public static ITemplate<GuildBossTB>?[] Bosses =>
        [.. looks.Select(look => Templates.Find<GuildBossTB>(string.Format(PATH_PREFAB, (int)look.faction)))];

    /// <summary>How the boss of a faction shows outside the battle.</summary>
    public static Picture PortraitOf(FactionType faction) =>
        Ui.Picture(LookOf(faction)?.portrait).Named($"boss{(int)faction}").Hidden();

    public static string NameOf(FactionType faction) =>
        GuildBossSet.Load().bosses.Find(boss => boss.factionType == faction)?.heroName ?? "";

    /// <summary>The opened picture of the guild's daily chest at that place in the row.</summary>
    public static Sprite OpenChestOf(int position) => openChests[Math.Clamp(position, 0, openChests.Length - 1)];

    public static void Register()
    {
        var impacts = looks.Select(look => (ITemplate<GuildBossImpact>?)new Template<GuildBossImpact>(
            $"{look.name}-impact", () => new GuildBossImpact($"{look.name}-impact", 1, null))).ToArray();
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
            impactNormal = Fx.Hit,
            sfxAttack = look.sfxAttack,
            sfxUltimateRelease = look.sfxRelease,
            sfxUltimateImpact = look.sfxImpact,
        }, look.figure);
        var root = boss.Node;
        var rig = root.FindChild("Figure")!.Get<Rig>()!;
        float top = MathF.Abs(rig.PointAtEvent(TOP, rig.ClipName(boss.animIdle)).Y);
        root.FindChild(UnitPartsTB.STATUS_BAR)!.LocalPosition = new Vector3(0, top + BAR_GAP, 0);
        root.FindChild(UnitPartsTB.GROUP_POINTS)!.FindChild(UnitPartsTB.CENTER_BODY)!.LocalPosition = new Vector3(0, top / 2, 0);
        return boss;
    }

    private sealed record Look(FactionType faction, string sfxAttack, string sfxRelease, string sfxImpact)
    {
        public string name => $"guild-boss-{faction.ToString().ToLowerInvariant()}";
        public string figure => $"bosses/{name}";
        public Sprite portrait => $"guild/boss-{faction.ToString().ToLowerInvariant()}";
    }
}

/// <summary>The guild bosses' stats, one a faction, and the six ultimates that every boss carries, fire's first.</summary>
public sealed class GuildBossSet
{
    public const string PATH = "Scriptable Objects/Guild Bosses";

    public List<GuildBossData> bosses = [];
    public List<BaseSkillDataTB> skills = [];

    public static GuildBossSet Load() => Resources.Load<GuildBossSet>(PATH);
}
