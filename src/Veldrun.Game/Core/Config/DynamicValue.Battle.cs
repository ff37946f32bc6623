namespace Veldrun.Game.Core;

// The teams of the battle to come, and the player's standing among others.
public sealed partial class DynamicValue
{
    public GameMode curGameMode;
    public TeamData? playerTeamData;

    /// <summary>The player's side of a turn-based battle.</summary>
    public TeamDataTB? teamA;

    /// <summary>The opponent's side.</summary>
    public TeamDataTB? teamB;

    /// <summary>The spar's next opponent, searched for a few steps a frame while Home stands idle.</summary>
    public BotTeamBuilder.Search? sparOpponentAhead;

    /// <summary>What the spar's opponents are drawn from.</summary>
    public RandomSource? sparLuck;

    /// <summary>The seed of the next turn-based battle's random stream; without one, each battle draws its own.</summary>
    public int? seedTB;

    /// <summary>The gems that today's entry to the guild boss costs, set by the screen that offers it.</summary>
    public int gemCostPlayGuildBoss;

    public PlayerArenaData? localPlayerArenaData;
    public PlayerArenaData? opponentArenaData;

    /// <summary>Null while the player has no guild.</summary>
    public GuildInfo? playerGuildInfo;
}
