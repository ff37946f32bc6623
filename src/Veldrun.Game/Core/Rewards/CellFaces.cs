namespace Veldrun.Game.Core;

/// <summary>
/// How each kind of thing looks in a <see cref="Cell"/> or on a <see cref="Card"/>. What is unknown shows a question mark.
/// </summary>
public static class CellFaces
{
    private const string UNKNOWN = "icons/question";
    private const string FRAGMENT = "icons/fragment";
    private const string ARTIFACT = "icons/items/artifact";

    // A hero still to be drawn shows no one's face: a hooded stranger, brighter for the higher tiers.
    private const string RANDOM_HERO = "icons/hero-random";
    private const string RANDOM_ELITE_HERO = "icons/hero-random-elite";
    private const int MOST_STARS = 6;

    private static StaticGameData Catalogue => GameData.staticData;

    public static Sprite? FrameOf(Quality quality) => Catalogue.units.GetQualityData(quality)?.bgReward;

    /// <summary>
    /// One gold star for each quality up to mythic, then one of them turns prismatic for each immortal quality.
    /// </summary>
    public static (int Count, int Immortal) StarsOf(Quality quality) =>
        (Math.Min((int)quality + 1, MOST_STARS), Math.Max(0, quality - Quality.MYTHIC));

    public static void Show(this Stars stars, Quality quality) =>
        stars.Show(StarsOf(quality).Count, immortal: StarsOf(quality).Immortal);

    /// <summary>Fills everything but the caption.</summary>
    public static void ShowUnit(this Card card, AllyData unit, Quality quality)
    {
        card.ShowFrame((int)quality);
        card.Stars.Show(quality);
        (card.Portrait.Sprite, card.Faction.Sprite, card.Title.Text) = (unit.avatarFull, unit.factionData.icon, unit.DisplayName);
    }

    extension(Cell cell)
    {
        public void ShowItem(ItemData? item)
        {
            if (item is EventExchangeItem themed) cell.Show(FrameOf(themed.GetBackgroundImage()), themed.GetItemIcon());
            else cell.Show(item == null ? null : FrameOf(item.bgItem), item?.icon ?? UNKNOWN);
        }

        public void ShowUnit(AllyData? unit, Quality quality)
        {
            cell.Show(FrameOf(quality), unit?.avatar ?? UNKNOWN, unit?.factionData.icon);
            cell.ShowStars(StarsOf(quality).Count, immortal: StarsOf(quality).Immortal);
        }

        public void ShowFragment(RewardHeroFragmentDetail detail)
        {
            var hero = Catalogue.units.GetHeroData(detail.id);
            cell.ShowFragment(hero, GameUtils.GetQualityByTier(hero?.tier ?? detail.tierRandom),
                detail.id != HeroID.NONE ? UNKNOWN : detail.tierRandom == Tier.R ? RANDOM_HERO : RANDOM_ELITE_HERO);
        }

        public void ShowFragment(RewardTurretFragmentDetail detail)
        {
            bool isRandom = detail.id == TurretID.NONE;
            cell.ShowFragment(isRandom ? null : Catalogue.units.GetTurretData(detail.id), Quality.ELITE,
                isRandom ? "icons/turret" : UNKNOWN);
        }

        public void ShowGemstone(GemstoneID id)
        {
            var gemstone = id == GemstoneID.NONE ? null : Catalogue.gemstones.GetData(id);
            cell.Show(gemstone?.typeData.bgImage, gemstone?.icon ?? UNKNOWN);
            cell.ShowStars(gemstone?.level ?? 0);
        }

        public void ShowGear(GearData? gear)
        {
            cell.Show(gear?.setData.bgImage, gear?.icon ?? UNKNOWN);
            cell.ShowStars(gear?.stars ?? 0, slots: gear?.setData.maxStars ?? 0);
        }

        public void ShowGearChest(GearSetID id)
        {
            var set = Catalogue.gears.GetSetData(id);
            cell.Show(set?.bgImage, set == null ? UNKNOWN : "icons/chest-silver");
            cell.ShowStars(set == null ? 0 : GearUtils.GradeOf(id));
        }

        public void ShowOutfit(HeroID heroId, int outfitId) =>
            cell.Show(FrameOf(Quality.LEGENDARY),
                Catalogue.units.GetHeroData(heroId)?.GetOutfitData(outfitId)?.avatar ?? UNKNOWN, "icons/outfit");

        /// <summary>An artifact wears the relic badge, so that it never reads as gear; a fragment of one also has its mark.</summary>
        public void ShowArtifact(ArtifactID id, bool isFragment)
        {
            var artifact = Catalogue.artifacts.Lookup(id);
            var tier = artifact?.tierType ?? (ArtifactUtils.IsUniversal((int)id) ? (Tier)(id - ArtifactID.UniversalR) : Tier.R);
            cell.Show(FrameOf(GameUtils.GetQualityByTier(tier)), artifact?.icon ?? $"icons/artifacts/{id:D}", ARTIFACT);
            if (isFragment || ArtifactUtils.IsUniversal((int)id)) cell.Mark.Sprite = FRAGMENT;
        }

        private void ShowFragment(AllyData? unit, Quality quality, string standIn)
        {
            cell.Show(FrameOf(quality), unit?.avatar ?? standIn, unit?.factionData.icon);
            cell.Mark.Sprite = FRAGMENT;
        }
    }
}
