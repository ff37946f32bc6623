namespace Veldrun.Game.Battle;

/// <summary>
/// Things that go to a point in a fixed time and touch nothing on the way. They land whatever befalls their sender.
/// </summary>
public static class Flights
{
    private const float FALL_HEIGHT = 15;
    private const float FALL_SECONDS = 0.5f;

    private static readonly Template<BaseEffect> landingMark = Fx.Pop("fx/aim-circle", FALL_SECONDS, 0.3f, SortingLayer.Ground);

    /// <summary>It tumbles once on its way.</summary>
    public static void Throw(ITemplate<BaseEffect> prefab, Vector3 from, Vector3 to, float seconds, Action<Vector3> landed)
    {
        var thrown = Send(prefab, from, to, seconds, landed).Node;
        thrown.TweenRotate(thrown.LocalRotation + 360, seconds);
    }

    /// <summary>It falls nose first from above the screen.</summary>
    public static void Fall(
        ITemplate<BaseEffect> prefab, Vector3 to, Ease ease, Action<Vector3> landed, float seconds = FALL_SECONDS) =>
        Send(prefab, to.Offset(0, FALL_HEIGHT), to, seconds, landed, ease).Node.LocalRotation = Angles.DOWN;

    /// <summary>It falls onto a mark on the ground.</summary>
    public static void Drop(ITemplate<BaseEffect> prefab, Vector3 to, Action<Vector3> landed)
    {
        Fall(prefab, to, Ease.OutQuad, landed);
        EffectController.Instance.SpawnFx(landingMark, to);
    }

    /// <summary>The sight, sound and jolt of one of a series of bombs.</summary>
    public static void ShowExplosion(Vector3 point, string preset, float radius, string sfx = AudioTag.SFX_EXPLOSIVE_DEFAULT)
    {
        Particles.Spawn(preset, point, radius);
        AudioManager.Instance.PlaySfx(sfx);
        CameraController.Instance.AddShake(CameraShakeType.Light);
    }

    /// <param name="prefab">An effect without a life time of its own.</param>
    public static T Send<T>(ITemplate<T> prefab, Vector3 from, Vector3 to, float seconds,
        Action<Vector3>? landed = null, Ease ease = Ease.OutQuad) where T : BaseEffect
    {
        var flier = EffectController.Instance.SpawnFx(prefab, from);
        flier.Node.TweenMove(to, seconds).Eased(ease).OnComplete(() =>
        {
            flier.Deactive();
            landed?.Invoke(to);
        });
        return flier;
    }
}
