namespace Veldrun.Game.Equipment;

/// <summary>The summon's ladder of rewards, its guarantee and the ticket's price.</summary>
public static partial class ArtifactUtils
{
    public const int VIP_GET_GUARANTEE = 3;
    public const int ARTIFACT_SUMMON_TICKET_COST_GEM = 200;

    /// <summary>Going down, the first row whose bound holds the pull decides it; above the last bound it is dust.</summary>
    private static readonly (float AtMost, Tier Tier, bool IsFragment, int Quantity)[] ladder =
    [
        (0.002f, Tier.SSR, false, 1),
        (0.017f, Tier.SR, false, 1),
        (0.04f, Tier.SSR, true, 10),
        (0.115f, Tier.SR, true, 20),
        (0.2f, Tier.R, false, 1),
        (0.4f, Tier.R, true, 30),
    ];

    /// <summary>One reward a pull, in the order pulled.</summary>
    public static List<RewardData> GetRewardSummon(int times)
    {
        List<RewardData> rewards = [];
        for (int i = 0; i < times; i++) rewards.Add(GetRewardSummonAt(Rand.Rules.Value(), () => Rand.Rules.Range(1, 101)));
        return rewards;
    }

    /// <param name="pull">A draw from 0 to 1.</param>
    /// <param name="dustDraw">The second draw, from 1 to 100, that a dust reward takes.</param>
    public static RewardData GetRewardSummonAt(float pull, Func<int> dustDraw)
    {
        foreach (var row in ladder)
        {
            if (pull > row.AtMost) continue;
            var id = (ArtifactID)GameData.staticData.artifacts.GetRandomId(row.Tier);
            return RewardData.Artifact(id, row.IsFragment, row.Quantity);
        }
        int draw = dustDraw();
        return new RewardData(ItemType.ARTIFACT_DUST, draw < 3 ? 200 : draw < 21 ? 30 : 10);
    }

    /// <summary>One whole SR artifact for each guarantee, each drawn on its own.</summary>
    public static List<RewardData> GetRewardGuarantee(int count) =>
        [.. Enumerable.Range(0, Math.Max(0, count))
            .Select(_ => RewardData.Artifact((ArtifactID)GameData.staticData.artifacts.GetRandomId(Tier.SR), false, 1))];

    /// <summary>The experience that one artifact dust gives; 0 when the catalogue lacks the dust.</summary>
    public static int GetExpPerDust() => GameData.staticData.items.GetData(ItemType.ARTIFACT_DUST)?.value ?? 0;

    /// <summary>What a universal fragment is and buys, as a tooltip.</summary>
    public static string GetUniversalTooltips(int id)
    {
        var (word, cost) = (ArtifactID)id switch
        {
            ArtifactID.UniversalR => ("R", UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_R),
            ArtifactID.UniversalSR => ("SR", UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_SR),
            ArtifactID.UniversalSSR => ("SSR", UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_SSR),
            _ => ("", 0),
        };
        string title = $"{word} {Loc.Get("Artifact Fragments")}";
        string body = Loc.Format("Collect {0} fragments to summon a random {1} Artifact.", cost, word);
        return $"<color=#FEBE4B>{title}</color>\n{body}";
    }
}
