namespace Veldrun.Game.Data;

/// <summary>The playable heroes, by rising id.</summary>
public sealed class StaticHeroData : Catalogue<HeroID, HeroData>
{
    /// <summary>An empty slot holds <see cref="HeroID.NONE"/>, so asking for that is no error.</summary>
    public override HeroData? GetData(HeroID id) => id == HeroID.NONE ? null : base.GetData(id);

    public List<HeroData> GetSummonPoolHeroes(Tier tier) => FindAll(hero => hero.tier == tier);

    public HeroData? GetSummonRandomHeroID(Tier tier) =>
        GetSummonPoolHeroes(tier) is { Count: > 0 } pool ? Rand.Rules.Pick(pool) : null;

    protected override HeroID IdOf(HeroData entry) => entry.id;
}
