namespace Veldrun.Engine.Rigs;

// How the figure looks and where its bones are.
public sealed partial class Rig
{
    private List<(string Bone, Node Node)>? followers;
    private HashSet<string>? hiddenPieces;
    private RigModel? preparedModel;

    /// <summary>The last pose worked out, and what it was worked out from.</summary>
    private (Matrix3x2 Place, float Alpha)[] posed = [];

    private RigModel? posedModel;
    private ClipPlayer.PoseKey posedKey;

    /// <summary>Where each bone's outline, piece and flash is kept in the atlas.</summary>
    private KeptSprite[] kept = [];

    /// <summary>The size at which the drawing is shown; at first that of its entry.</summary>
    public float Scale { get; set; }

    /// <summary>Mirrors the figure and its bones, but not the node.</summary>
    public bool FlipX { get; set; }

    /// <summary>Multiplies the figure's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Covers the figure's colours, as much as its alpha says.</summary>
    public Color FillTint { get; set; } = Color.Clear;

    public Look Look { get; set; }

    /// <summary>How far the drawing reaches above the node, in the node's units.</summary>
    public float Height => -Model.Frame.Y * Scale / Camera.PIXELS_PER_UNIT;

    /// <summary>What the drawing covers at rest, in the world.</summary>
    public Rect WorldReach
    {
        get
        {
            var frame = Model.Frame;
            var (left, right) = FlipX ? (-frame.Max.X, -frame.X) : (frame.X, frame.Max.X);
            return Rect.Between(new Vector2(left, -frame.Max.Y) * Scale / Camera.PIXELS_PER_UNIT,
                new Vector2(right, -frame.Y) * Scale / Camera.PIXELS_PER_UNIT).Transform(Node.ToWorld);
        }
    }

    /// <summary>
    /// How far a bone's piece, and the pieces of every bone below it, reach above the node in this frame's pose, in the
    /// node's units. A mark over a figure's head can keep clear of it as it leaps and stretches.
    /// </summary>
    public float TopOf(string bone)
    {
        var (model, toNode) = (Model, FigureToNode);
        var pose = Pose();
        var (pieces, parents) = (model.Pieces, model.Parents);
        int from = model.BoneOrRoot(bone);
        float top = float.MinValue;
        foreach (int i in model.DrawOrder)
        {
            if (pieces[i] is not { } piece || pose[i].Alpha <= 0 || !IsBelow(parents, i, from)) continue;
            // A piece is drawn with y up, so the upper edge of its frame is the lower number.
            var (frame, place) = (piece.Frame, pose[i].Place * toNode);
            top = MathF.Max(top, MathF.Max(MathF.Max(Up(frame.X, frame.Y), Up(frame.Max.X, frame.Y)),
                MathF.Max(Up(frame.X, frame.Max.Y), Up(frame.Max.X, frame.Max.Y))));

            float Up(float x, float y) => Vector2.Transform(new(x, -y), place).Y;
        }

        return top;
    }

    /// <summary>Whether the bone is the ancestor or lies below it; the root's parent is none.</summary>
    private static bool IsBelow(int[] parents, int bone, int ancestor)
    {
        for (int at = bone; at >= 0; at = parents[at])
        {
            if (at == ancestor) return true;
        }

        return false;
    }

    private Matrix3x2 FigureToNode => Matrix3x2.CreateScale(new Vector2(FlipX ? -Scale : Scale, Scale) / Camera.PIXELS_PER_UNIT);

    public Tween TweenColor(Color to, float duration) =>
        ValueTween<Rig>.Tint(this, this, to, duration, static rig => rig.Color, static (rig, color) => rig.Color = color);

    public Tween TweenFillTint(Color to, float duration) =>
        ValueTween<Rig>.Tint(this, this, to, duration, static rig => rig.FillTint, static (rig, color) => rig.FillTint = color);

    public void ShowPiece(string piece, bool isShown)
    {
        string name = Model.Bones[Model.BoneOrRoot(piece)].Name;
        if (isShown) hiddenPieces?.Remove(name);
        else (hiddenPieces ??= []).Add(name);
    }

    /// <summary>Where a bone is in the world at this moment.</summary>
    public Vector3 PointOf(string bone) => Node.PointToWorld(new Vector3((PlaceOf(bone) * FigureToNode).Translation, 0));

    /// <summary>Where a bone's up points in the world at this moment.</summary>
    public Vector3 DirectionOf(string bone) =>
        new Vector3(Vector2.TransformNormal(Vector2.UnitY, PlaceOf(bone) * FigureToNode * Node.ToWorld), 0).Normalized;

    /// <summary>
    /// Where a bone is at a clip's first event, in the node's space and unflipped: the place for a fixed fire point.
    /// </summary>
    public Vector3 PointAtEvent(string bone, string clip) =>
        new(PlaceOf(bone, Model.ClipOrStandIn(clip)).Translation * Scale / Camera.PIXELS_PER_UNIT, 0);

    /// <summary>
    /// A new child node that moves and turns with a bone. It makes the rig pose on every tick, so it is not for crowds.
    /// </summary>
    public Node Attach(string bone)
    {
        var node = Node.AddChild(bone);
        (followers ??= []).Add((bone, node));
        MoveFollowers(followers);
        return node;
    }

    protected internal override void Draw(Painter painter)
    {
        if (preparedModel != Model) PrepareFlash(painter);
        var (pieces, edges, drawOrder) = (Model.Pieces, Model.Edges, Model.DrawOrder);
        var pose = Pose();
        Span<Placed> placed = stackalloc Placed[pieces.Length];
        var toWorld = FigureToNode * Node.ToWorld;
        var (color, look, fillTint) = (Color, Look, FillTint);
        float figureAlpha = color.A, opacity = painter.State.Alpha;
        if (kept.Length < pieces.Length * 3) kept = new KeptSprite[pieces.Length * 3];

        // Most pieces show at the figure's own opacity, so a colour is packed again only when that changes.
        var (edgeAlpha, pieceAlpha) = (float.NaN, float.NaN);
        uint edgeColor = 0, pieceColor = 0;
        foreach (int i in drawOrder)
        {
            float alpha = hiddenPieces?.Contains(Model.Bones[i].Name) == true ? 0 : pose[i].Alpha * figureAlpha;
            ref var here = ref placed[i];
            (here.ToPixels, here.Scale) = painter.Place(pose[i].Place * toWorld);
            here.Alpha = alpha;

            // Outlines fade sooner than the pieces over them, or a fading figure would turn dark.
            if (edges[i] is { } edge && alpha > 0)
            {
                if (alpha != edgeAlpha)
                {
                    float faded = alpha * opacity;
                    (edgeAlpha, edgeColor) = (alpha, painter.Pack(color with { A = alpha * faded * faded }, look));
                }
                painter.DrawInPixels(edge, here.ToPixels, here.Scale, edgeColor, look, ref kept[i * 3]);
            }
        }

        foreach (int i in drawOrder)
        {
            ref readonly var here = ref placed[i];
            if (here.Alpha <= 0) continue;
            var sprite = pieces[i]!;
            if (here.Alpha != pieceAlpha) (pieceAlpha, pieceColor) = (here.Alpha, painter.Pack(color with { A = here.Alpha }, look));
            painter.DrawInPixels(sprite, here.ToPixels, here.Scale, pieceColor, look, ref kept[i * 3 + 1]);
            if (fillTint.A > 0)
                painter.DrawInPixels(sprite, here.ToPixels, here.Scale, fillTint.Faded(here.Alpha), Look.Silhouette, ref kept[i * 3 + 2]);
        }
    }

    /// <summary>Where a piece lands on the screen this frame, worked out once for its outline, itself and its flash.</summary>
    private struct Placed
    {
        public Matrix3x2 ToPixels { get; set; }
        public float Scale { get; set; }
        public float Alpha { get; set; }
    }

    /// <summary>A hit flash lasts a few frames, which is too short to wait for its art.</summary>
    private void PrepareFlash(Painter painter)
    {
        preparedModel = Model;
        foreach (int i in Model.DrawOrder) painter.Prepare(Model.Bones[i].Sprite!, Scale, Look.Silhouette);
    }

    /// <summary>
    /// Each bone's place in the figure now. A figure that stands still, or is drawn and followed in the same tick, keeps the
    /// pose it worked out last instead of sampling its clips again.
    /// </summary>
    private ReadOnlySpan<(Matrix3x2 Place, float Alpha)> Pose()
    {
        var key = Player.Key;
        if (posedModel == Model && posedKey == key) return posed;
        if (posed.Length != Model.Bones.Length) posed = new (Matrix3x2, float)[Model.Bones.Length];
        Span<Motion> motions = stackalloc Motion[posed.Length];
        Player.Sample(motions);
        Model.Pose(motions, posed);
        (posedModel, posedKey) = (Model, key);
        return posed;
    }

    private Matrix3x2 PlaceOf(string bone, Clip? atEventOf = null)
    {
        if (atEventOf == null) return Pose()[Model.BoneOrRoot(bone)].Place;
        Span<(Matrix3x2 Place, float Alpha)> pose = stackalloc (Matrix3x2, float)[Model.Bones.Length];
        Span<Motion> motions = stackalloc Motion[pose.Length];
        atEventOf.AddTo(motions, atEventOf.Events is [var first, ..] ? first.Share : 0);
        Model.Pose(motions, pose);
        return pose[Model.BoneOrRoot(bone)].Place;
    }

    private void MoveFollowers(List<(string Bone, Node Node)> attached)
    {
        var pose = Pose();
        foreach (var (bone, node) in attached)
        {
            var place = pose[Model.BoneOrRoot(bone)].Place * FigureToNode;
            node.LocalPosition = new Vector3(place.Translation, 0);
            node.LocalRotation = Angles.Of(new Vector3(place.M21, place.M22, 0));
        }
    }
}
