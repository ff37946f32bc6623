namespace Veldrun.Game.Events;

/// <summary>What the middle row of the Lucky Machine shows.</summary>
public enum SlotMachineResult
{
    MISS = 0,
    MINA_X1 = 1,
    RANDOM_X3 = 2,
    MINA_X3 = 3,
    HEIRANI_X3 = 4,
    THOR_X3 = 5,
    BRUN_X3 = 6,
}
