/*
 * Turns a written rig entry into the model that is played and drawn. The constructor folds the
 * entry and its chain of skeletons into one definition, in which the nearest entry wins. Build
 * then lays out the bones and only afterwards resolves the clips, because tracks store bone
 * indexes and drop names that are not in the list. Bad input ends in a FormatException. The bone
 * list and the clip cache are filled along the way, so a builder is meant for one Build.
 */
using System.Globalization;
using Veldrun.Engine.Art;

namespace Veldrun.Engine.Rigs.Definitions;

/// <summary>Merges an entry with its skeletons and its drawing into a <see cref="RigModel"/>.</summary>
internal sealed class RigBuilder
{
    private const string ROOT = "root";

    private readonly RigDefinition own;
    private readonly RigDefinition merged = new();
    private readonly List<Bone> bones = [];
    /// <summary>
    /// Finished clips by name; null marks one that is still being resolved, which is how a cycle is
    /// noticed.
    /// </summary>
    private readonly Dictionary<string, Clip?> clips = [];

    public RigBuilder(RigDefinition own, Catalogue<RigDefinition> catalogue)
    {
        this.own = own;
        List<RigDefinition> lineage = [own];
        while (lineage[^1].skeleton is { } name)
        {
            // Without this check, two entries that name each other as skeleton would keep the loop
            // going forever.
            if (lineage.Exists(entry => entry.name == name)) throw new FormatException($"{name} is its own skeleton");
            lineage.Add(catalogue.Referenced(name));
        }

        // Runs from the entry itself to its farthest skeleton, and TryAdd and ??= keep what is
        // already there, so a scale of 2 here beats a skeleton's 1.
        foreach (var entry in lineage)
        {
            merged.scale ??= entry.scale;
            merged.start ??= entry.start;
            foreach (var (key, value) in entry.parents) merged.parents.TryAdd(key, value);
            foreach (var (key, value) in entry.pivots) merged.pivots.TryAdd(key, value);
            foreach (var (key, value) in entry.triggers) merged.triggers.TryAdd(key, value);
            foreach (var (key, value) in entry.clips) merged.clips.TryAdd(key, value);
            // An alias becomes a clip made of one other. It comes after the clips, so a clip of
            // the same name in the same entry wins.
            foreach (var (key, value) in entry.aliases) merged.clips.TryAdd(key, new ClipDefinition { with = [value] });
        }
    }

    /// <summary>Without a drawing, the bones are whatever the clips move.</summary>
    public RigModel Build(Drawing? drawing, ContentFolder content)
    {
        // The root must be at index 0: bones without a drawing use that as their parent, and
        // AddBone's climb through the parents ends here.
        bones.Add(new Bone(ROOT, -1, Matrix3x2.Identity));
        if (drawing == null)
        {
            bones.AddRange(TargetsOf(merged).Except([ROOT]).Select(name => new Bone(name, 0, Matrix3x2.Identity)));
        }
        else
        {
            if (drawing.Pieces.Count == 0) bones[0] = bones[0] with { Sprite = Sprite.Named(drawing.Path, content) };
            foreach (string name in drawing.Pieces.Select(piece => piece.Name).Concat(merged.pivots.Keys))
                AddBone(name, drawing, content, []);
            // Only the entry's own clips are held to this; a skeleton's clips may move bones that
            // this drawing lacks, and ParseTracks skips those.
            if (TargetsOf(own).FirstOrDefault(name => IndexOf(name) < 0) is { } stray)
                throw new FormatException($"{drawing.Path} has no piece {stray}");
        }

        var successors = merged.clips.Values.Select(clip => clip.next).Append(merged.start).Concat(merged.triggers.Values);
        // Successors, start and triggers are resolved too, so that a name without a clip fails
        // here and not when a machine reaches it.
        foreach (string name in merged.clips.Keys.Concat(successors.OfType<string>())) Resolve(name);
        // The root's sprite comes first, beneath the pieces in the drawing's order. Bones without
        // a sprite are left out, since drawing relies on there being one.
        var drawn = (drawing?.Pieces ?? []).Select(piece => IndexOf(piece.Name)).Prepend(0).Distinct()
            .Where(i => bones[i].Sprite != null);
        return new RigModel
        {
            Name = own.name,
            Scale = merged.scale ?? 1,
            Frame = drawing?.Frame ?? default,
            Bones = [.. bones],
            DrawOrder = [.. drawn],
            Clips = merged.clips.Keys.ToDictionary(name => name, Resolve),
            Start = merged.start,
            Triggers = merged.triggers,
        };
    }

    private static IEnumerable<string> TargetsOf(RigDefinition entry) =>
        entry.clips.Values.SelectMany(clip => clip.keys.Keys).SelectMany(key => key.Split('.')[0].Split(' '));

    /// <summary>
    /// The split stops at three parts, so ".7 shake 2 3" gives the argument "2 3".
    /// </summary>
    private static ClipEvent ParseEvent(string text) => text.Trim().Split(' ', 3) is [var time, var name, .. var argument]
        && float.Parse(time, CultureInfo.InvariantCulture) is >= 0 and <= 1 and var share
        ? new ClipEvent(name, share, argument.FirstOrDefault(""))
        : throw new FormatException($"\"{text}\" is not a time from 0 to 1 and an event's name");

    private int IndexOf(string bone) => bones.FindIndex(candidate => candidate.Name == bone);

    /// <summary>Adds a bone after its parents. One that the drawing lacks is stood in for by its own parent.</summary>
    private int AddBone(string name, Drawing drawing, ContentFolder content, HashSet<string> below)
    {
        if (IndexOf(name) is >= 0 and int known) return known;
        if (!below.Add(name)) throw new FormatException($"{name} hangs from itself");
        var piece = drawing.Pieces.FirstOrDefault(candidate => candidate.Name == name);
        // The entry's own word beats the drawing's, which beats a skeleton's; failing all three,
        // the bone hangs from the root.
        string parentName = own.parents.GetValueOrDefault(name) ?? piece?.Parent ?? merged.parents.GetValueOrDefault(name, ROOT);
        int parent = AddBone(parentName, drawing, content, below);
        if (piece is { IsPoint: false })
        {
            string sprite = $"{drawing.Path}#{name}";
            bones.Add(new Bone(name, parent, piece.Rest, Sprite.Named(sprite, content),
                Sprite.Named(sprite + Sprite.EDGE_SUFFIX, content)));
        }
        else if (piece != null) bones.Add(new Bone(name, parent, piece.Rest));
        else if (merged.pivots.TryGetValue(name, out var pivot))
            bones.Add(new Bone(name, parent, Matrix3x2.CreateTranslation(pivot)));
        else return parent;
        return bones.Count - 1;
    }

    private Clip Resolve(string name)
    {
        if (clips.TryGetValue(name, out var known))
            return known ?? throw new FormatException($"the clip {name} is made of itself");
        if (!merged.clips.TryGetValue(name, out var written)) throw new FormatException($"there is no clip {name}");
        clips[name] = null;
        Clip[] parts = [.. written.with.Select(Resolve)];
        // Parts follow shares, not seconds: a part of 0.5 seconds in a clip of 2 is stretched over
        // all 2.
        float length = written.length ?? parts.FirstOrDefault()?.Length ?? 1;
        if (!(length > 0) || written.repeat < 1) throw new FormatException($"the clip {name} takes no time");
        var events = written.events?.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParseEvent)
            ?? parts.FirstOrDefault()?.Events;
        var tracks =
            parts.SelectMany(part => part.Tracks).Concat(written.keys.SelectMany(key => ParseTracks(key.Key, key.Value)));
        // Events must be in rising order, because the player steps through them by index and stops
        // at the first that is not yet due.
        return clips[name] = new Clip(name, length, [.. (events ?? []).OrderBy(mark => mark.Share)])
        {
            Tracks = [.. tracks.Select(track => track with { Repeat = track.Repeat * written.repeat })],
            Loops = written.loop,
            Next = written.next,
        };
    }

    private IEnumerable<ClipTrack> ParseTracks(string key, string text)
    {
        if (key.Split('.') is not [var targets, var channelName]
            || !Enum.TryParse<Channel>(channelName, ignoreCase: true, out var channel))
            throw new FormatException($"\"{key}\" is not of the form bone.channel");
        // Must agree with Motion, which adds 1 back to the channels from Scale on: a curve at 1.2
        // adds 0.2 there.
        float rest = channel >= Channel.Scale ? 1 : 0;
        var curve = new Curve(text, rest);
        return targets.Split(' ').Select(IndexOf).Where(bone => bone >= 0)
            .Select(bone => new ClipTrack(bone, channel, curve, rest));
    }
}
