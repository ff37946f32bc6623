namespace Veldrun.Game.BattleModel;

/// <summary>An effect that is one picture: it springs up and, if it has a life time, fades towards the end of that.</summary>
public sealed class FxSprite(SpriteRenderer picture) : BaseEffect
{
    private const float POP_SECONDS = 0.16f;
    private const float FIRST_SCALE = 0.4f;
    private const float FADE_SHARE = 0.45f;

    private float age;

    protected override void OnCreate() => Node.AddChild("Picture").Add(picture);

    protected override void OnEnable()
    {
        age = 0;
        Pose();
    }

    protected override void Update()
    {
        age += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        picture.Node.SetScale(float.Lerp(FIRST_SCALE, 1, Ease.OutBack.At(Numbers.Clamp01(age / POP_SECONDS))));
        picture.Node.Alpha = lifeTime > 0 ? Numbers.Clamp01((1 - age / lifeTime) / FADE_SHARE) : 1;
    }
}
