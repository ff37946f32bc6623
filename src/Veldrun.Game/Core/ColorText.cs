namespace Veldrun.Game.Core;

/// <summary>The colour in which a rate is printed.</summary>
public enum ColorText
{
    NONE = 0,
    GREEN = 1,
    WHITE = 2,
}
