namespace Veldrun.Game.Data;

/// <summary>The chance, for each idle minute, of finding a gear of one set.</summary>
public sealed class GearDropData
{
    public GearSetID setId;
    public float rateDropPerMinute;
}
