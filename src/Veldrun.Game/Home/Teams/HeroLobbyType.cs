namespace Veldrun.Game.Home;

/// <summary>The screen that a <see cref="HeroLobby"/> stands on, which sets its size.</summary>
public enum HeroLobbyType
{
    HeroInfo = 0,
    PrepareBattle = 1,
    PrepareBattleTB = 2,
    Profile = 3,
    Tower = 4,
}
