namespace Veldrun.Engine.Scenes;

/// <summary>The templates that the game asks for by resource path.</summary>
public static class Templates
{
    public static IEnumerable<string> Paths => PerRun<Registry>.Value.Keys;

    public static void Register<T>(string path, Func<T> build) where T : Behaviour =>
        PerRun<Registry>.Value.Add(path, new Template<T>(path, build));

    /// <summary>The template at a path, or null when there is none that makes a <typeparamref name="T"/>.</summary>
    public static ITemplate<T>? Find<T>(string path) where T : Behaviour =>
        PerRun<Registry>.Value.GetValueOrDefault(path) as ITemplate<T>;

    private sealed class Registry : Dictionary<string, ITemplate<Behaviour>>;
}
