namespace Veldrun.Game.BattleModel;

/// <summary>The game's two battles. Each has its own scene, its own team screen and its own class for every hero in it.</summary>
public enum BattleKind
{
    /// <summary>The castle holds the wall against waves, in the scene "Game".</summary>
    RealTime,

    /// <summary>Two teams of up to six take turns, in the scene "GameTB".</summary>
    TurnBased,
}
