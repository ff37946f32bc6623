namespace Veldrun.Tools.Endurance;

/// <summary>Which of the game's screens and battle modes a run has come to.</summary>
public sealed class Coverage
{
    private static readonly Type[] places = [.. typeof(BaseUI).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(BaseUI)) || type.IsSubclassOf(typeof(BaseModeController))))
        .OrderBy(type => type.Name, StringComparer.Ordinal)];

    private readonly HashSet<Type> seen = [];

    public IEnumerable<string> Reached => places.Where(seen.Contains).Select(type => type.Name);
    public IEnumerable<string> Missed => places.Except(seen).Select(type => type.Name);

    /// <returns>The name of a place that shows for the first time, if one does.</returns>
    public string? Look()
    {
        string? novelty = null;
        foreach (var place in Scene.FindAll<Behaviour>().Where(part => part is BaseUI or BaseModeController))
        {
            if (!seen.Contains(place.GetType())) novelty ??= place.GetType().Name;
            for (var type = place.GetType(); type != null; type = type.BaseType) seen.Add(type);
        }
        return novelty;
    }

    public override string ToString() =>
        $"reached {Reached.Count()} of {places.Length}: {string.Join(' ', Reached)}\nmissed: {string.Join(' ', Missed)}";
}
