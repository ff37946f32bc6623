using Veldrun.Engine.Input;

namespace Veldrun.Engine.Widgets;

/// <summary>A window on content that is longer than itself, moved by wheel or drag, with inertia and elastic ends.</summary>
public class ScrollView : Widget, IDraggable
{
    private const float WHEEL_STEP = 130;
    private const float FRICTION_PER_TICK = 0.95f;
    private const float SPRING_PER_TICK = 0.22f;
    private const float OVERDRAG = 0.35f;

    private readonly int axis;
    private float offset;
    private float velocity;
    private float? goal;
    private float? grip;
    private float offsetLastTick;

    public ScrollView(Widget content, bool horizontal = false) : base(content)
    {
        Content = content;
        axis = horizontal ? 0 : 1;
        Clips = BlocksPointer = true;
        Grow = horizontal ? 0 : 1;
    }

    public Widget Content { get; }

    /// <summary>A locked view ignores the player; code can still move it.</summary>
    public bool IsLocked { get; set; }

    /// <summary>How far the content is scrolled from its top or left, in interface units.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            velocity = 0;
            goal = null;
            Move(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset
    {
        get
        {
            LayoutNow();
            return Reach;
        }
    }

    private float Reach => MathF.Max(0, Content.Needed[axis] + Padding.Total[axis] - Size[axis]);

    /// <summary>Brings a widget of the content as near to the middle as it can get.</summary>
    public void ScrollTo(Widget item, bool glides = false)
    {
        LayoutNow();
        var at = PointToLocal(item.Position);
        float target = Math.Clamp(offset + (axis == 0 ? at.X : -at.Y), 0, Reach);
        if (glides) goal = target;
        else Offset = target;
    }

    /// <summary>Scrolls as little as it takes to bring the whole of a widget of the content into view.</summary>
    public void Reveal(Widget item)
    {
        LayoutNow();
        var at = PointToLocal(item.Position);
        float along = axis == 0 ? at.X : -at.Y, half = item.Size[axis] / 2, room = Size[axis] / 2;
        float past = MathF.Max(0, along + half - room), before = MathF.Min(0, along - half + room);
        Offset = offset + past + before;
    }

    bool IDraggable.WantsDrag(Vector2 direction) => !IsLocked && Reach > 0
        && (MathF.Abs(direction[axis]) >= MathF.Abs(direction[1 - axis]) || Parent?.GetInParents<ScrollView>() == null);

    void IDraggable.BeginDrag(Vector3 pointer)
    {
        grip = offset - Along(pointer);
        goal = null;
        velocity = 0;
    }

    void IDraggable.Drag(Vector3 pointer)
    {
        if (grip == null) return;
        float wanted = grip.Value + Along(pointer), inside = Math.Clamp(wanted, 0, Reach);
        Move(inside + (wanted - inside) * OVERDRAG);
    }

    void IDraggable.EndDrag(Vector3 pointer) => grip = null;

    /// <summary>False when there is nothing to scroll, so that a view further out can take the wheel.</summary>
    internal bool Wheel(float notches)
    {
        if (IsLocked || Reach == 0) return false;
        goal = Math.Clamp((goal ?? offset) - notches * WHEEL_STEP, 0, Reach);
        velocity = 0;
        return true;
    }

    protected override void Update()
    {
        if (grip != null) velocity = float.Lerp(velocity, offset - offsetLastTick, 0.5f);
        else if ((goal ?? Math.Clamp(offset, 0, Reach)) is var rest && rest != offset)
        {
            velocity = 0;
            Move(MathF.Abs(rest - offset) < 0.5f ? rest : float.Lerp(offset, rest, SPRING_PER_TICK));
        }
        else
        {
            goal = null;
            velocity = MathF.Abs(velocity) < 0.1f ? 0 : velocity * FRICTION_PER_TICK;
            if (velocity != 0) Move(offset + velocity);
        }

        offsetLastTick = offset;
    }

    protected override void OnDisable()
    {
        grip = null;
        velocity = 0;
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Min(Measure(Content, room.WithElement(axis, float.PositiveInfinity)), room);

    protected override void ArrangeContent(Vector2 area)
    {
        float length = Measure(Content, area.WithElement(axis, float.PositiveInfinity))[axis];
        Place(Content, Rect.Between(Vector2.Zero, area.WithElement(axis, axis == 0 ? MathF.Max(length, area.X) : length)));
        if (grip == null) Move(Math.Clamp(offset, 0, Reach));
    }

    /// <summary>The offset changed.</summary>
    protected virtual void OnScrolled() { }

    private float Along(Vector3 pointer) => PointToLocal(pointer) is var at && axis == 0 ? -at.X : at.Y;

    private void Move(float to)
    {
        offset = to;
        Content.LocalPosition = axis == 0 ? new Vector3(-to, 0, 0) : new Vector3(0, to, 0);
        OnScrolled();
    }
}
