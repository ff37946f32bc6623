namespace Veldrun.Game.Core;

/// <summary>Marks a field of a data asset whose text, or list of texts, the player reads, so that `content build` collects it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class LocalizedAttribute : Attribute;
