namespace Veldrun.Game.BattleTB;

/// <summary>A place on the battlefield where one unit stands, and where an enemy that walks up to strike it stops.</summary>
public sealed class SlotIngameTB : Component
{
    /// <summary>How far in front of a unit a melee attacker stands.</summary>
    private const float STRIKE_DISTANCE = 1.35f;

    public bool isTeamA { get; private set; }
    public int index { get; private set; }

    /// <summary>The unit that stands here, set by its set-up.</summary>
    public BaseUnitTB? hero { get; set; }

    /// <summary>In front of the slot, on the enemy's side.</summary>
    public Vector3 opponentPosition => Position.Offset(isTeamA ? STRIKE_DISTANCE : -STRIKE_DISTANCE, 0);

    public void Init(bool isTeamA, int index)
    {
        this.isTeamA = isTeamA;
        this.index = index;
    }
}
