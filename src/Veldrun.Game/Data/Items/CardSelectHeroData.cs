namespace Veldrun.Game.Data;

/// <summary>The choice card that also offers the fragments of every turret and of every hero who can be summoned.</summary>
public sealed class CardSelectHeroData : CardChoiceItemData
{
    private const int FRAGMENTS = 30;

    public override List<RewardData> GetPoolRewards() =>
    [
        .. base.GetPoolRewards(),
        .. GameData.staticData.units.turrets.Select(turret => RewardData.TurretFragments(turret.id, FRAGMENTS)),
        .. ChestUtils.GetSummonableHeroes().Select(hero => RewardData.HeroFragments(hero.id, FRAGMENTS)),
    ];
}
