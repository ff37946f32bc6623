namespace Veldrun.Engine.Routines;

/// <summary>The clock, or the moment, that a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    RealTime,
    GameTime,
    EndOfFrame,
}
