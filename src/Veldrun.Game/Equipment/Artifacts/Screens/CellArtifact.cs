namespace Veldrun.Game.Equipment;

/// <summary>
/// An artifact, a fragment of one or a universal fragment, in its tier's frame: level stars, the wearer's badge and a quantity.
/// A tap opens the artifact's info, or says what a universal fragment buys.
/// </summary>
public sealed class CellArtifact : Cell
{
    private const string FRAGMENT = "icons/fragment";

    private readonly Stars levelStars;
    private readonly float extentOf;

    public CellArtifact(float extent = Extent.CELL) : base(extent)
    {
        (extentOf, float unit) = (extent, extent / Extent.CELL);
        levelStars = Face.AddChild(Ui.Stars(13 * unit).Pinned(Spot.Bottom, 5 * unit));
        Clicked += Explain;
    }

    public ArtifactID id { get; private set; }
    public int exp { get; private set; }

    /// <summary>
    /// What a tap opens in place of the kind's info, such as an owned artifact's: it is given <see cref="Target"/>.
    /// </summary>
    public Action<int>? Opening { get; set; }

    /// <summary>What <see cref="Opening"/> is given: an inventory id or a kind.</summary>
    public int Target { get; set; }

    /// <summary>The level that the stars show: 1 at no experience.</summary>
    public int ShownLevel { get; private set; }

    /// <summary>Id 0, or a kind the catalogue lacks, hides the cell.</summary>
    public void Load(ArtifactID id, bool isFragment, int exp, bool isClickable)
    {
        (this.id, this.exp, ShownLevel) = (id, exp, 0);
        Active = true;
        if (id == ArtifactID.None)
        {
            Active = false;
            return;
        }

        if (ArtifactUtils.IsUniversal((int)id))
        {
            Show(CellFaces.FrameOf(GameUtils.GetQualityByTier(UniversalTier(id))), $"icons/artifacts/{id:D}");
            Mark.Sprite = FRAGMENT;
        }
        else if (GameData.staticData.artifacts.Lookup(id) is { } kind)
        {
            Show(CellFaces.FrameOf(GameUtils.GetQualityByTier(kind.tierType)), kind.icon ?? $"icons/artifacts/{id:D}");
            if (isFragment) Mark.Sprite = FRAGMENT;
            else ShownLevel = exp < 1 ? 1 : kind.tier.GetLevelByExp(exp);
        }
        else
        {
            Active = false;
            return;
        }

        levelStars.Show(ShownLevel);
        Quantity.LocalPosition = new Vector3(0, ShownLevel > 0 ? extentOf * 0.07f : 0, 0);
        IsClickable = isClickable;
    }

    public void Load(int id, bool isFragment, int exp, bool isClickable) => Load((ArtifactID)id, isFragment, exp, isClickable);

    /// <summary>The avatar of the hero who wears it; nothing for no hero.</summary>
    public void SetIconEquippedHero(int heroId)
    {
        if (heroId < 1) return;
        if (GameData.staticData.units.GetHeroData((HeroID)heroId) is { } hero) Corner.Sprite = hero.avatar;
    }

    public void SetQuantity(int quantity) => Quantity.Text = $"{quantity}";

    private static Tier UniversalTier(ArtifactID id) => id switch
    {
        ArtifactID.UniversalR => Tier.R,
        ArtifactID.UniversalSR => Tier.SR,
        _ => Tier.SSR,
    };

    private void Explain()
    {
        if (Opening != null) Opening(Target);
        else if (ArtifactUtils.IsUniversal((int)id)) UIManager.Instance.ShowTooltips(ArtifactUtils.GetUniversalTooltips((int)id));
        else UIManager.Instance.LoadUI<LArtifactInfo>(UIKey.ARTIFACT_INFO)?.Open(id, exp);
    }
}
