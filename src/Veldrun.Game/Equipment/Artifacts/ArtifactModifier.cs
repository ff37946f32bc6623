namespace Veldrun.Game.Equipment;

/// <summary>One turn-based bonus of an artifact, by level.</summary>
public sealed class ArtifactModifier
{
    /// <summary>Only a hero of this faction gets it; every hero when NONE.</summary>
    public FactionType faction;

    public StatsModifierType modifierType;
    public float[] values = [];
}
