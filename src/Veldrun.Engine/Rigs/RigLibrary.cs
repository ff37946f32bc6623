using System.Collections.Concurrent;
using Veldrun.Engine.Art;
using Veldrun.Engine.Rigs.Definitions;

namespace Veldrun.Engine.Rigs;

/// <summary>The entries under content/rigs, each built once. Safe to use from any thread.</summary>
public sealed class RigLibrary
{
    private const string SKELETONS = "skeletons/";
    private const string MACHINES = "machines/";

    private readonly ContentFolder content;
    private readonly Catalogue<RigDefinition> catalogue;
    private readonly ConcurrentDictionary<(string Name, string? Art), RigModel> models = new();

    private RigLibrary(ContentFolder content)
    {
        this.content = content;
        catalogue = new Catalogue<RigDefinition>(content, "rigs", entry => entry.name);
    }

    /// <summary>The entries that have a drawing.</summary>
    public IEnumerable<string> Figures => catalogue.Names.Where(IsFigure);

    public static RigLibrary Of(ContentFolder content) => content.Library(static folder => new RigLibrary(folder));

    /// <param name="art">A drawing to take the place of the entry's own.</param>
    /// <exception cref="ContentException">The entry is missing or broken.</exception>
    public RigModel Get(string name, string? art = null) =>
        models.GetOrAdd((name, art), static (key, self) => self.Build(key.Name, key.Art), this);

    /// <summary>
    /// Builds entries on another thread, which for a figure parses its drawing: tens of milliseconds that would otherwise stop the
    /// frame of its first rig. <paramref name="ready"/> follows at the start of a tick, also when an entry is broken, which its rig
    /// then reports.
    /// </summary>
    public static void BuildAhead(IReadOnlyList<string> names, Action ready)
    {
        var library = Of(Runtime.Current.Content);
        Background.Run(_ =>
        {
            foreach (string name in names)
            {
                try
                {
                    library.Get(name);
                }
                catch (ContentException)
                {
                    // Left for the rig that asks for it, so that it is logged on the game's thread.
                }
            }
            return Task.FromResult(names.Count);
        }, _ => ready());
    }

    /// <summary>Everything that is wrong with any entry.</summary>
    public IReadOnlyList<string> Check() => catalogue.Check(name => Get(name));

    /// <summary>A broken entry is logged and shows as a marker, and the game goes on.</summary>
    internal static RigModel GetOrMarker(string name, string? art = null)
    {
        try
        {
            return Of(Runtime.Current.Content).Get(name, art);
        }
        catch (ContentException e)
        {
            Log.ErrorOnce(e.Message);
            return new RigModel { Name = name, Bones = [new Bone("root", -1, Matrix3x2.Identity, art ?? name)], DrawOrder = [0] };
        }
    }

    private static bool IsFigure(string name) =>
        !name.StartsWith(SKELETONS, StringComparison.Ordinal) && !name.StartsWith(MACHINES, StringComparison.Ordinal);

    private RigModel Build(string name, string? art) => catalogue.Build(name, entry =>
    {
        var drawing = IsFigure(name) ? ArtLibrary.Of(content).Get(art ?? entry.art ?? name) : null;
        return new RigBuilder(entry, catalogue).Build(drawing, content);
    });
}
