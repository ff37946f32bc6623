namespace Veldrun.Tools.Play;

/// <summary>
/// An attentive player's choice of skill in a battle: each is cast once it is ready and paid for, at the thickest of the enemies
/// that have come near, and they take turns, so that a cheap one does not use up the mana that a dear one waits for. A player
/// slower to notice casts each only once it has waited <paramref name="lateBy"/> seconds of the battle, ready and paid for.
/// </summary>
public sealed class SkillTurns(BaseModeController mode, float lateBy = 0)
{
    private const float CROWD_RADIUS = 1.5f;

    /// <summary>A skill is kept until enemies have come this far down the field.</summary>
    private const float ENGAGEMENT_LINE = 4.5f;

    private readonly List<ButtonActiveSkill> buttons =
        [.. mode.Allies.Select(ally => ally.buttonActiveSkill).OfType<ButtonActiveSkill>()];

    private readonly Dictionary<ButtonActiveSkill, float> readySince = [];

    /// <summary>The battle whose skills these are.</summary>
    public BaseModeController Mode => mode;

    /// <summary>
    /// The skill whose turn it is and the point to cast it at, when it can be cast now; it then goes to the back of the line,
    /// whether or not the cast goes off.
    /// </summary>
    public (ButtonActiveSkill Button, Vector3 Point)? Take()
    {
        var castle = mode.castle;
        var next = buttons.Find(button =>
            !button.isCooldown && button.unit.IsAvailableSkill() && button.mpConsume <= castle.stats.maxMp);
        if (next == null || next.mpConsume > castle.mp || ThickestCrowd() is not { } point) return null;
        readySince.TryAdd(next, mode.playedTime);
        if (mode.playedTime - readySince[next] < lateBy) return null;
        readySince.Remove(next);
        buttons.Remove(next);
        buttons.Add(next);
        return (next, point);
    }

    private static Vector3? ThickestCrowd()
    {
        List<BaseEnemy> enemies = [];
        Targets.Where(enemy => enemy.Position.Y < ENGAGEMENT_LINE).CopyTo(enemies);
        return enemies.MaxBy(center => enemies
            .Where(enemy => (enemy.Position - center.Position).Length() < CROWD_RADIUS).Sum(enemy => enemy.hp))?.Position;
    }
}
