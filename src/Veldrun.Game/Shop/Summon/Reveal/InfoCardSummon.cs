namespace Veldrun.Game.Shop;

/// <summary>What a summon card holds: fragments of a hero or of a turret.</summary>
public sealed record InfoCardSummon(bool isHero, int id, int quantity)
{
    public AllyData? Unit => isHero ? GameData.staticData.units.GetHeroData(id) : GameData.staticData.units.GetTurretData(id);

    public CardOpenType FxType =>
        !isHero ? CardOpenType.VIOLET : Unit is { tier: not Tier.R } ? CardOpenType.YELLOW : CardOpenType.BLUE;

    public (Sprite Back, Quality Frame, Color Glow) Colors => FxType switch
    {
        CardOpenType.YELLOW => ("ui/card-back-yellow", Quality.LEGENDARY, Color.Hex(0xFFC93C)),
        CardOpenType.VIOLET => ("ui/card-back-violet", Quality.ELITE, Color.Hex(0xC890FF)),
        _ => ("ui/card-back-blue", Quality.RARE, Color.Hex(0x6CC4FF)),
    };

    /// <summary>Null for a reward that gets no card, such as gold.</summary>
    public static InfoCardSummon? Of(RewardData reward) => reward.Detail switch
    {
        RewardHeroFragmentDetail hero => new(isHero: true, (int)hero.id, reward.quantity),
        RewardTurretFragmentDetail turret => new(isHero: false, (int)turret.id, reward.quantity),
        _ => null,
    };
}
