namespace Veldrun.Engine.Assets;

/// <summary>Lets a content file stand any subclass in for this class, by giving its name as "$type".</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PolymorphicAttribute : Attribute;
