namespace Veldrun.Game.Data;

/// <summary>
/// The heroes that play in at least one battle, by rising id. A hero is summoned or granted only while one of its battles is
/// in the game, and a team screen lists only the heroes of its own battle.
/// </summary>
public sealed class StaticHeroData : Catalogue<HeroID, HeroData>
{
    /// <summary>An empty slot holds <see cref="HeroID.NONE"/>, so asking for that is no error.</summary>
    public override HeroData? GetData(HeroID id) => id == HeroID.NONE ? null : base.GetData(id);

    /// <summary>Whether the catalogue has the hero and it fights in that battle; false for an unknown id.</summary>
    public bool IsPlayable(HeroID id, BattleKind kind) => GetData(id) is { } hero && IsPlayable(hero, kind);

    public bool IsPlayable(int id, BattleKind kind) => IsPlayable((HeroID)id, kind);

    /// <summary>
    /// Whether the player may gain the hero: it fights in a battle that this game has, and its skill does something there.
    /// </summary>
    public bool IsObtainable(HeroID id) => GetData(id) is { } hero && IsObtainable(hero);

    public bool IsObtainable(int id) => IsObtainable((HeroID)id);

    /// <summary>The heroes of one battle, by rising id.</summary>
    public List<HeroData> PlayableIn(BattleKind kind) => FindAll(hero => IsPlayable(hero, kind));

    public List<HeroData> GetSummonPoolHeroes(Tier tier) => FindAll(hero => hero.tier == tier && IsObtainable(hero));

    public HeroData? GetSummonRandomHeroID(Tier tier) =>
        GetSummonPoolHeroes(tier) is { Count: > 0 } pool ? Rand.Rules.Pick(pool) : null;

    protected override HeroID IdOf(HeroData entry) => entry.id;

    private static bool IsPlayable(HeroData hero, BattleKind kind) => hero.battles.Contains(kind);

    private static bool IsObtainable(HeroData hero) =>
        hero.battles.Exists(BattleRoutes.IsBuilt) && hero.skills is not [BaseActiveSkillData { hasEffect: false }, ..];
}
