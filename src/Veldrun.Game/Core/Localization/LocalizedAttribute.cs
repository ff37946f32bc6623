namespace Veldrun.Game.Core;

/// <summary>Marks an asset's field, or a parameter, that takes English keys, so that `content build` collects them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class LocalizedAttribute : Attribute;
