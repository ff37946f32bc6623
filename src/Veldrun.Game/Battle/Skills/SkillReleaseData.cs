namespace Veldrun.Game.Battle;

/// <summary>The point of the world at which an aimed skill was released; the origin for a skill that is not aimed.</summary>
public readonly record struct SkillReleaseData(Vector3 position);
