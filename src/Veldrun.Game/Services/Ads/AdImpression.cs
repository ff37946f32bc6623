namespace Veldrun.Game.Services;

/// <summary>One showing of an advertisement, and what it earned in dollars if that is known.</summary>
public sealed record AdImpression(string Network, string InstanceName, string AdUnit, double? Revenue);
