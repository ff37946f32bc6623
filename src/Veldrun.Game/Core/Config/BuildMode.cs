namespace Veldrun.Game.Core;

/// <summary>Whom a build is for; a developer's new game starts with every hero.</summary>
public enum BuildMode
{
    Developer = 0,
    Production = 1,
}
