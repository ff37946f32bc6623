namespace Veldrun.Game.Equipment;

/// <summary>The definitions of all artifacts and of their three tiers.</summary>
public sealed class StaticArtifactData
{
    public const string PATH_ARTIFACT_DATA = "Scriptable Objects/Artifacts/Inventory";
    public const string PATH_ARTIFACT_TIER_DATA = "Scriptable Objects/Artifacts/Tier";

    public required List<ArtifactTierData> tiers { get; init; }
    public required List<ArtifactData> inventory { get; init; }

    public static StaticArtifactData Load() => new()
    {
        tiers = Resources.LoadAll<ArtifactTierData>(PATH_ARTIFACT_TIER_DATA),
        inventory = Resources.LoadAll<ArtifactData>(PATH_ARTIFACT_DATA),
    };

    public ArtifactData? GetArtifactData(ArtifactID id) => inventory.Find(artifact => artifact.id == id).OrLog($"Not found={id}");

    public ArtifactData? GetArtifactData(int id) => GetArtifactData((ArtifactID)id);

    /// <summary>Asks quietly, for an id that a save or a screen may hold from elsewhere.</summary>
    public ArtifactData? Lookup(ArtifactID id) => inventory.Find(artifact => artifact.id == id);

    public ArtifactTierData? GetTierData(Tier type) => tiers.Find(tier => tier.type == type).OrLog($"Not found={type}");

    public List<ArtifactData> GetPoolByTier(Tier type) => inventory.FindAll(artifact => artifact.tierType == type);

    /// <summary>0 when the tier has no artifact.</summary>
    public int GetRandomId(Tier tier) => GetPoolByTier(tier) is { Count: > 0 } pool ? (int)Rand.Rules.Pick(pool).id : 0;
}
