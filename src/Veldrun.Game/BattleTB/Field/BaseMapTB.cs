namespace Veldrun.Game.BattleTB;

/// <summary>
/// The battlefield: a scenery and six slots for each team, team A on the left facing right. Slots 0 and 1 are the front line,
/// nearest the middle; 2 to 5 the back line behind them.
/// </summary>
public class BaseMapTB : Component
{
    public const int SLOTS = TeamDataTB.SLOT_COUNT;

    // Where team A's slots stand, as x and y; team B's are mirrored. The back line is a staggered column down the whole floor, a
    // figure and its bar apart, and the front line stands in two of its gaps, nearer the middle. Each figure keeps clear of the
    // screen's edge and of its neighbours' bars.
    private static readonly Vector2[] slotPlaces =
    [
        new(-1.1f, 1.1f), new(-1.25f, -2.5f),
        new(-2.35f, 2.0f), new(-2.6f, 0.2f), new(-2.35f, -1.6f), new(-2.6f, -3.4f),
    ];

    private static readonly Vector2 halfCentre = new(-1.9f, -0.7f);

    /// <param name="scenery">A full-screen picture.</param>
    public BaseMapTB(string scenery)
    {
        var root = new Node("Battlefield");
        root.Add(this);
        root.AddChild("Background").Add(new SpriteRenderer(scenery, SortingLayer.Background)).Node.SetScale(CameraController.OVERSCAN);
        centerPoint = root.AddChild("Center", y: halfCentre.Y);
        centerPointTeamA = root.AddChild("Center A", halfCentre.X, halfCentre.Y);
        centerPointTeamB = root.AddChild("Center B", -halfCentre.X, halfCentre.Y);
        slotTeamA = [.. slotPlaces.Select((place, i) => AddSlot(root, $"A{i}", place.X, place.Y))];
        slotTeamB = [.. slotPlaces.Select((place, i) => AddSlot(root, $"B{i}", -place.X, place.Y))];
    }

    /// <summary>Where ultimates that go to the middle go.</summary>
    public Node centerPoint { get; }

    public Node centerPointTeamA { get; }
    public Node centerPointTeamB { get; }
    public SlotIngameTB[] slotTeamA { get; }
    public SlotIngameTB[] slotTeamB { get; }

    public virtual void Init()
    {
        for (int i = 0; i < slotTeamA.Length; i++) slotTeamA[i].Init(true, i);
        for (int i = 0; i < slotTeamB.Length; i++) slotTeamB[i].Init(false, i);
    }

    public SlotIngameTB[] SlotsOf(bool isTeamA) => isTeamA ? slotTeamA : slotTeamB;

    private static SlotIngameTB AddSlot(Node root, string name, float x, float y) =>
        root.AddChild(name, x, y).Add(new SlotIngameTB());
}
