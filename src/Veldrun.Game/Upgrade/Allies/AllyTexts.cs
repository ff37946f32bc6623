namespace Veldrun.Game.Upgrade;

/// <summary>The English keys in which the screens of heroes and of turrets differ. A missing one is not said.</summary>
/// <param name="OtherHeroes">How many heroes the team gate names: a hero is one of the four itself.</param>
public sealed record AllyTexts(
    int OtherHeroes, string WaitsForCastle, string AskCastle, string EvolveFirst, string Unlocked, string SocketsFull,
    string? BestGearsWorn = null, string? NoGearsWorn = null, string? NoGearsHeld = null)
{
    public static AllyTexts Hero { get; } = new(
        AllyGrowth.TEAM_HEROES - 1,
        Loc.Key("Hero's level cannot be higher than base level."),
        Loc.Key("Hero's level cannot be higher than base level.\nGo to upgrade your base?"),
        Loc.Key("Evolve hero to unlock new levels."),
        Loc.Key("Unlock hero successful"),
        Loc.Key("Hero can equip maximum 3 gemstones"),
        Loc.Key("Best gears are being equipped"),
        NoGearsHeld: Loc.Key("Gear is found in campaign battles and in gear chests."));

    public static AllyTexts Turret { get; } = new(
        AllyGrowth.TEAM_HEROES,
        Loc.Key("Turret's level cannot be higher than base level."),
        Loc.Key("Turret's level cannot be higher than base level.\nGo to upgrade your base?"),
        Loc.Key("Evolve turret to unlock new levels."),
        Loc.Key("Unlock turret successful"),
        Loc.Key("Turret can equip maximum 3 gemstones"),
        Loc.Key("Best gears are being equipped"),
        Loc.Key("No gears to unequip"));
}
