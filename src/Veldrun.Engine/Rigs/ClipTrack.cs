namespace Veldrun.Engine.Rigs;

/// <summary>The curve that one channel of one bone follows.</summary>
internal readonly record struct ClipTrack(int Bone, Channel Channel, Curve Curve, float Rest, int Repeat = 1);
