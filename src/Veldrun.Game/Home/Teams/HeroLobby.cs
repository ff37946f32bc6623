using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Home;

/// <summary>A living hero on an interface screen: it idles, can be clicked and, in team selection, dragged.</summary>
public sealed class HeroLobby : Button
{
    private const float SECONDS_BETWEEN_POSES = 2;
    private const string IDLE = "idle";

    /// <summary>The room that a figure takes at scale 1.</summary>
    private static readonly Vector2 body = new(170, 220);

    private static readonly string[] otherAnims = ["attack", "skill", "victory"];

    private readonly Rig rig;
    private readonly Picture shadow = new("ui/shadow") { Fit = PictureFit.Stretch };
    private HeroLobbyType type;
    private Action<int>? clickAction;
    private int indexOtherAnim;
    private float timerChangeAnim;

    public HeroLobby(HeroData heroData)
    {
        (this.heroData, Name) = (heroData, "model" + heroData.heroName);
        var feet = new Widget(shadow.Pinned(Spot.Center)).Pinned(Spot.Bottom);
        rig = feet.AddChild("figure").Add(new Rig(heroData.Figure!));
        Add(new Poser(this));
        this.Carrying(feet).At(Spot.Bottom).OnClick(() => clickAction?.Invoke((int)heroData.id));
    }

    public HeroData heroData { get; }
    public int outfitId { get; private set; }

    /// <summary>Stands the hero at the bottom of a widget.</summary>
    public void InitModel(HeroLobbyType type, Widget parent, Action<int>? clickAction, bool isFacingRight, int outfitId)
    {
        (this.type, this.clickAction, this.outfitId) = (type, clickAction, outfitId);
        Enabled = BlocksPointer = clickAction != null;
        rig.Become(heroData.GetFigure(outfitId)!);
        (rig.Scale, rig.FlipX) = (ScaleOf(type), !isFacingRight);
        this.Sized(body.X * rig.Scale, body.Y * rig.Scale);
        shadow.Sized(Width, Width / 4);
        SetDraggable(isFacingRight && type is HeroLobbyType.PrepareBattle or HeroLobbyType.PrepareBattleTB);
        parent.AddChild(this).LocalPosition = Vector3.Zero;
        Intro();
    }

    /// <summary>Starts the idling, and the round of poses, from the beginning.</summary>
    public void Intro()
    {
        (indexOtherAnim, timerChangeAnim) = (0, 0);
        rig.Set(IDLE, loop: true);
    }

    private static float ScaleOf(HeroLobbyType type) => type switch
    {
        HeroLobbyType.HeroInfo => 1.3f,
        HeroLobbyType.PrepareBattle => 0.65f,
        HeroLobbyType.PrepareBattleTB => 0.55f,
        HeroLobbyType.Profile or HeroLobbyType.Tower => 0.5f,
        _ => 1,
    };

    private void SetDraggable(bool isDragable)
    {
        DragBegan -= OnBeginDrag;
        Dragged -= OnDrag;
        DragEnded -= OnEndDrag;
        if (!isDragable) return;
        DragBegan += OnBeginDrag;
        Dragged += OnDrag;
        DragEnded += OnEndDrag;
    }

    private void OnBeginDrag(Vector3 pointer)
    {
        Sorting = (SortingLayer.Overlay, 0);
        this.PostEvent(EventID.BeginDragHero, heroData.id);
    }

    private void OnDrag(Vector3 pointer) => Position = pointer;

    /// <summary>The model returns to its place; the screen decides whether the hero moves.</summary>
    private void OnEndDrag(Vector3 pointer)
    {
        (Sorting, LocalPosition) = (null, Vector3.Zero);
        this.PostEvent(EventID.EndDragHero);
    }

    private void AdvancePoses()
    {
        if (type != HeroLobbyType.HeroInfo || (timerChangeAnim += Time.Delta) < SECONDS_BETWEEN_POSES) return;
        string pose = otherAnims[indexOtherAnim];
        (indexOtherAnim, timerChangeAnim) = ((indexOtherAnim + 1) % otherAnims.Length, -rig.LengthOf(pose));
        rig.Set(pose);
        rig.Queue(IDLE, loop: true);
    }

    /// <summary>Keeps the poses going on a model that takes no clicks, and is therefore disabled.</summary>
    private sealed class Poser(HeroLobby model) : Component
    {
        protected override void Update() => model.AdvancePoses();
    }
}
