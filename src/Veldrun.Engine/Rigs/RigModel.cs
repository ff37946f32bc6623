namespace Veldrun.Engine.Rigs;

/// <summary>The bones and clips that all rigs of one name share.</summary>
public sealed class RigModel
{
    private const float STAND_IN_SECONDS = 0.5f;

    internal RigModel() { }

    public required string Name { get; init; }
    public float Scale { get; internal init; } = 1;
    public IReadOnlyDictionary<string, Clip> Clips { get; internal init; } = new Dictionary<string, Clip>();

    internal Rect Frame { get; init; }

    /// <summary>Parents come before their children, and the root first.</summary>
    internal Bone[] Bones
    {
        get;
        init
        {
            field = value;
            (Parents, Rests, Pieces, Edges) = ([.. value.Select(bone => bone.Parent)], [.. value.Select(bone => bone.Rest)],
                [.. value.Select(bone => bone.Sprite)], [.. value.Select(bone => bone.Edge)]);
        }
    } = [];

    /// <summary>Of each bone side by side, as every frame of every figure reads them.</summary>
    internal int[] Parents { get; private init; } = [];

    internal Matrix3x2[] Rests { get; private init; } = [];
    internal Sprite?[] Pieces { get; private init; } = [];
    internal Sprite?[] Edges { get; private init; } = [];

    internal int[] DrawOrder { get; init; } = [];
    internal string? Start { get; init; }
    internal Dictionary<string, string> Triggers { get; init; } = [];

    public bool HasBone(string name) => Array.Exists(Bones, bone => bone.Name == name);

    /// <summary>A missing clip is an error, and a still one takes its place so that whoever waits for its end goes on.</summary>
    internal Clip ClipOrStandIn(string name)
    {
        if (Clips.TryGetValue(name, out var clip)) return clip;
        Log.ErrorOnce($"The rig {Name} has no clip {name}.");
        return new Clip(name, STAND_IN_SECONDS, []);
    }

    internal int BoneOrRoot(string name)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name) return i;
        }

        Log.ErrorOnce($"The rig {Name} has no bone {name}.");
        return 0;
    }

    /// <summary>Gives each bone's place in the figure, in art units with y up, and its opacity.</summary>
    internal void Pose(ReadOnlySpan<Motion> motions, Span<(Matrix3x2 Place, float Alpha)> pose)
    {
        // First each bone's departure from rest, which its children inherit.
        var (parents, rests) = (Parents, Rests);
        pose = pose[..rests.Length];
        for (int i = 0; i < rests.Length; i++)
        {
            ref readonly var motion = ref motions[i];
            var (sin, cos) = motion.Turn == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(motion.Turn));
            var (scale, pivot) = (motion.Scale, rests[i].Translation);
            var move = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, 0, 0);
            move.Translation = pivot + motion.Offset - Vector2.TransformNormal(pivot, move);
            pose[i] = i == 0 ? (move, motion.Alpha) : (move * pose[parents[i]].Place, motion.Alpha * pose[parents[i]].Alpha);
        }

        for (int i = 0; i < pose.Length; i++)
        {
            var down = rests[i] * pose[i].Place;
            pose[i].Place = new Matrix3x2(down.M11, -down.M12, -down.M21, down.M22, down.M31, -down.M32);
        }
    }
}
