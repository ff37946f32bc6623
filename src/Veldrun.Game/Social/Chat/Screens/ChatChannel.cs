namespace Veldrun.Game.Social;

/// <summary>The chat's rooms, in the order of its tabs.</summary>
public enum ChatChannel
{
    WORLD = 0,
    GUILD = 1,
    RECRUITMENT = 2,
}
