/*
 * Builds the scene behind the campaign tab once, when the node is created: a background by the
 * theme of the current stage's map, then the turret and heroes of the last played team. Stand
 * places every figure with a shadow and an idling rig, and IsPaused later freezes or resumes those
 * rigs.
 */
using Veldrun.Engine.Rigs;

namespace Veldrun.Game.Home;

/// <summary>The world behind the campaign tab: the current map's road, held by the player's team.</summary>
public sealed class Lobby() : Node(nameof(Lobby))
{
    private static readonly Vector2 turretPlace = new(-2.65f, -1.7f);
    /// <summary>
    /// Indexed by the team slot, so a slot's integer value must stay within this array.
    /// </summary>
    private static readonly Vector2[] heroPlaces = [new(0.05f, -1), new(-0.1f, -2.2f), new(-1.2f, -0.9f), new(-1.35f, -2.3f)];

    /// <summary>True while another tab or team selection covers it.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            // Speed 0 holds a rig in its current pose, and 1 lets it go on from there.
            field = value;
            foreach (var rig in AllInChildren<Rig>()) rig.Speed = value ? 0 : 1;
        }
    }

    protected override void OnCreate()
    {
        var map = GameData.staticData.campaign.GetMapDataByStageId(GameData.userData.campaign.currentStageId);
        if (map != null) Add(new SpriteRenderer($"maps/{map.theme}-lobby", SortingLayer.Background));
        StartIdleBattle();
    }

    private void StartIdleBattle()
    {
        var (team, units) = (GameData.userData.profile.GetLastPlayedTeam(), GameData.staticData.units);
        Stand(units.GetTurretData(team.turretId)?.Figure, turretPlace);
        foreach (var (slot, id) in team.heroes)
            Stand(units.GetHeroData(id)?.GetFigure(GameData.userData.heroes.GetUsingOutfit(id)),
                heroPlaces[slot.ToDictionaryIntValue()]);
    }

    private void Stand(string? figure, Vector2 place)
    {
        // Units without data arrive here as null and leave their place empty.
        if (figure == null) return;
        var node = AddChild(figure, place.X, place.Y);
        node.Add(new SpriteRenderer("fx/shadow", SortingLayer.Ground));
        // A lower place gets a higher order: y -2.3 ranks above y -0.9, so figures nearer the
        // bottom sort after those behind them.
        node.Add(new Rig(figure, order: Numbers.Round(-place.Y * Camera.PIXELS_PER_UNIT))).Set("idle", loop: true);
    }
}
