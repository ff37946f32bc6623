using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Scenes;

// Where a node is. Y is up, angles are degrees counter-clockwise from up, and z counts for distances but is not drawn.
public partial class Node
{
    private Matrix3x2 toWorld;
    private float worldZ;
    private bool isPoseStale = true;
    private int poseStamp;

    /// <summary>The parent's <see cref="poseStamp"/> that <see cref="toWorld"/> was worked out from.</summary>
    private int parentStamp;
    private int stagedFrame;
    private float stagedAlpha;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>A negative x mirrors the node and all below it.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    } = Vector2.One;

    public Vector3 Position
    {
        get => new(ToWorld.Translation, worldZ);
        set => LocalPosition = (Parent?.PointToLocal(value) ?? value) - new Vector3(Origin, 0);
    }

    public float Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } above ? value / above : value;
    }

    /// <summary>The direction in which the node points.</summary>
    public Vector3 Up
    {
        get => Angles.Direction(Rotation);
        set => Rotation = Angles.Of(value);
    }

    public Vector3 Right => Angles.Direction(Rotation - 90);

    /// <summary>The opacity after that of every node above.</summary>
    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    /// <summary>
    /// The world opacity for the stage's renderers, or -1 at or below a widget. Worked out once a frame for each node, as rigs
    /// hang dozens of renderers below one root.
    /// </summary>
    internal float StagedAlpha(int frame)
    {
        if (stagedFrame == frame) return stagedAlpha;
        float above = this is Widget ? -1 : Parent?.StagedAlpha(frame) ?? 1;
        (stagedFrame, stagedAlpha) = (frame, above < 0 ? -1 : above * Alpha);
        return stagedAlpha;
    }

    /// <summary>Changes whenever <see cref="ToWorld"/> is worked out anew, so that what is measured from it can be kept.</summary>
    internal int PoseStamp
    {
        get
        {
            BringPoseUpToDate();
            return poseStamp;
        }
    }

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            BringPoseUpToDate();
            return ref toWorld;
        }
    }

    /// <summary>Where layout has put the node; its local position is an offset from there.</summary>
    private protected Vector2 Origin
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            InvalidatePose();
        }
    }

    /// <summary>Widgets count in interface units and other nodes in world units; the scale changes where the two meet.</summary>
    private float UnitScale => (this is Widget, Parent is Widget) switch
    {
        (true, false) => 1 / Camera.PIXELS_PER_UNIT,
        (false, true) => Camera.PIXELS_PER_UNIT,
        _ => 1,
    };

    private float Handedness => Scale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    /// <summary>Scales both axes alike.</summary>
    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    public Vector3 PointToWorld(Vector3 local) => new(Vector2.Transform(local.XY, ToWorld), local.Z + worldZ);

    public Vector3 PointToLocal(Vector3 world) =>
        new(Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world.XY, toLocal) : Vector2.Zero, world.Z - worldZ);

    /// <summary>
    /// Marks only this node: those below find out when they are next asked, by their parent's stamp. Moving one of a crowd
    /// then touches nothing but its root, however many parts hang below it.
    /// </summary>
    private void InvalidatePose() => isPoseStale = true;

    /// <summary>Works the pose out again if this node or any above it has changed since it was last worked out.</summary>
    private void BringPoseUpToDate()
    {
        if (Parent is { } parent)
        {
            int stamp = parent.PoseStamp;
            if (isPoseStale || stamp != parentStamp) UpdatePose(parent);
        }
        else if (isPoseStale) UpdatePose(null);
    }

    /// <summary>From the parent's pose, which is up to date.</summary>
    private void UpdatePose(Node? parent)
    {
        var (sin, cos) = LocalRotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
        var (scale, at) = (LocalScale * UnitScale, LocalPosition.XY + Origin);
        toWorld = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        worldZ = LocalPosition.Z;
        if (parent != null)
        {
            toWorld *= parent.toWorld;
            worldZ += parent.worldZ;
            parentStamp = parent.poseStamp;
        }

        isPoseStale = false;
        poseStamp++;
    }
}
