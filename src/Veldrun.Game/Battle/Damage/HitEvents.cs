using System.Runtime.CompilerServices;

namespace Veldrun.Game.Battle;

/// <summary>Posts hits on the event bus without allocating. Listeners unbox a copy, which they may keep.</summary>
internal sealed class HitEvents
{
    // More than one, because a listener may hit again before the post is over.
    private readonly Stack<object> boxes = [];

    public static void Post(EventID eventID, in ProcessedAttackData hit)
    {
        var boxes = PerRun<HitEvents>.Value.boxes;
        if (!boxes.TryPop(out object? box)) box = default(ProcessedAttackData);
        Unsafe.Unbox<ProcessedAttackData>(box) = hit;
        EventDispatcher.Post(eventID, box);
        boxes.Push(box);
    }
}
