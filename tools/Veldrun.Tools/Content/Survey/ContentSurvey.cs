/*
 * Starts a game runtime over one content folder, loads its data assets through the game's own
 * types, and hands each loaded object to a single AssetWalker, whose list checks read through
 * Values and All. The constructor does all the loading, and its order matters: the configuration
 * comes first because later steps read it, and the search by PATH constants comes last because it
 * skips what has been read already. A ContentException during a load becomes an entry in
 * LoadProblems, while other exceptions leave the constructor.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Veldrun.Engine;
using Veldrun.Engine.Assets;

namespace Veldrun.Tools.Content;

/// <summary>
/// A game on this thread with all its data assets loaded, for checks to look at. The assets are the properties of the
/// configuration and the catalogue, the campaign, and every class whose PATH constant names a file or folder of its kind.
/// </summary>
public sealed class ContentSurvey : IDisposable
{
    private readonly Runtime runtime;
    private readonly AssetWalker walker = new();
    private readonly ConcurrentDictionary<string, bool> filesRead = new();
    private readonly List<string> loadProblems = [];

    public ContentSurvey(string contentRoot)
    {
        Content = new ContentFolder(contentRoot);
        // Subscribed before the runtime is created, so that files read while it starts are
        // recorded too.
        Content.FileRead += file => filesRead[file] = true;
        runtime = new Runtime(new RuntimeOptions { Content = Content });

        Load(nameof(GameConfig), () => GameConfig.Instance);
        // Without the configuration there is no map count and no holder to go through, so the
        // survey stops with that one problem.
        if (loadProblems.Count > 0) return;
        LoadProperties(GameConfig.Instance);
        LoadProperties(GameData.staticData);
        for (int map = 0; map < GameConfig.Instance.totalCampaignMaps; map++)
        {
            // The lambda captures the loop variable itself, which is right only because Load calls
            // it at once.
            Load($"maps[{map}]", () => GameData.staticData.campaign.GetMapData(map));
            Load($"maps[{map}].stages", () => GameData.staticData.campaign.GetMapData(map)?.stages);
        }
        Load("formations", () => Resources.Load<List<TemplateWaveData>>(StaticCampaignData.PATH_RESOURCE_WAVE_TEMPLATES));
        Load("randomNames", () => Resources.Load<string[]>(GameUtils.PATH_RANDOM_NAME));
        foreach (var type in typeof(GameData).Assembly.GetTypes()) LoadByConvention(type);
    }

    public ContentFolder Content { get; }
    public IReadOnlyList<string> LoadProblems => loadProblems;

    /// <summary>Every object and text in the loaded assets.</summary>
    public IReadOnlyList<AssetValue> Values => walker.Values;

    /// <summary>What the game's source names; empty when the source is not beside the content.</summary>
    public SourceScan Source => field ??= new SourceScan(Path.GetFullPath(Content.FullPath("../src/Veldrun.Game")));

    public bool WasRead(string file) => filesRead.ContainsKey(file);

    public IEnumerable<(string Where, T Value)> All<T>() =>
        Values.Where(found => found.Value is T).Select(found => (found.Where, (T)found.Value));

    public void Dispose() => runtime.Dispose();

    private void LoadProperties(object holder)
    {
        foreach (var property in holder.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
            Load(property.Name, () => property.GetValue(holder));
    }

    private void LoadByConvention(Type type)
    {
        const BindingFlags STATIC = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        // Only a const counts, and only one declared on the type itself: a static readonly PATH is
        // not literal, and an inherited one is not found with these flags.
        if (type.GetField("PATH", STATIC) is not { IsLiteral: true } constant) return;
        string path = (string)constant.GetRawConstantValue()!;
        bool isFile = Resources.Exists(path);
        // All is true for an empty list, so a folder without JSON files is skipped as well.
        if ((isFile ? [path + ".json"] : Content.List(path, ".json")).All(WasRead)) return;

        string loader = isFile ? nameof(Resources.Load) : nameof(Resources.LoadAll);
        // A static Load without parameters takes precedence over the general loader. Reflection
        // fills in no arguments by itself, so Content is passed along with the path.
        Load(type.Name, () => type.GetMethod("Load", STATIC, Type.EmptyTypes) is { } own
            ? own.Invoke(null, null)
            : typeof(Resources).GetMethod(loader)!.MakeGenericMethod(type).Invoke(null, [path, Content]));
    }

    private void Load(string name, Func<object?> load)
    {
        try
        {
            walker.Walk(name, load());
        }
        catch (Exception e) when ((e is TargetInvocationException ? e.InnerException : e) is ContentException problem)
        {
            // Reflection wraps what the called method throws, hence the look at the inner
            // exception. One broken file can be met by several loads, so an equal message is
            // listed once.
            if (!loadProblems.Contains(problem.Message)) loadProblems.Add(problem.Message);
        }
    }
}
