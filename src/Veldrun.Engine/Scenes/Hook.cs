namespace Veldrun.Engine.Scenes;

/// <summary>The hooks that run on every tick, in their order.</summary>
internal enum Hook
{
    FixedStep,
    Update,
    Animate,
    LateUpdate,
}
