namespace Veldrun.Game.BattleTB;

/// <summary>
/// The battlefield: a scenery and six slots for each team, team A on the left facing right. Slots 0 and 1 are the front line,
/// nearest the middle; 2 to 5 the back line behind them.
/// </summary>
public class BaseMapTB : Component
{
    public const int SLOTS = TeamDataTB.SLOT_COUNT;

    // Where team A's slots stand, as x and y; team B's are mirrored. The ground lies in the lower middle of the view.
    private static readonly Vector2[] slotPlaces =
    [
        new(-1.1f, 0.55f), new(-1.25f, -1.75f),
        new(-2.55f, 1.35f), new(-2.8f, 0.15f), new(-2.55f, -1.05f), new(-2.8f, -2.25f),
    ];

    private static readonly Vector2 halfCentre = new(-1.9f, -0.45f);

    /// <param name="scenery">A full-screen picture.</param>
    public BaseMapTB(string scenery)
    {
        var root = new Node("Battlefield");
        root.Add(this);
        root.AddChild("Background").Add(new SpriteRenderer(scenery, SortingLayer.Background)).Node.SetScale(MapIngame.OVERSCAN);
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
