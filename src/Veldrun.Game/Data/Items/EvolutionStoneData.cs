namespace Veldrun.Game.Data;

/// <summary>The stone with which one faction's units evolve or, with no faction, a random one.</summary>
public sealed class EvolutionStoneData : ItemData
{
    public FactionType faction;

    private FactionData? Faction => faction == FactionType.NONE ? null : GameData.staticData.factions.GetData(faction);

    public string GetFactionName() => Faction is { } data ? Loc.Get(data.factionName) : "";

    public override string GetName() =>
        Loc.Get("Evolution Stone") + (faction == FactionType.NONE ? "" : " - " + GetFactionName());

    public override string GetDescription() =>
        faction == FactionType.NONE
            ? base.GetDescription()
            : Loc.Format(description, GetFactionName().Colored(Faction?.color ?? Color.White));
}
