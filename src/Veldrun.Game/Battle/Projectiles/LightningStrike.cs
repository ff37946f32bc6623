/*
 * Stacks two bolt sprites on a foot sprite, all made once in OnCreate, and fits them to each new
 * strike in Active. Update then adds up the time, calls Flicker whenever the frame timer runs out,
 * and deactivates the bolt once lifeTime is reached.
 */
namespace Veldrun.Game.Battle;

/// <summary>A bolt that hangs from the top of the view down to the point where it is activated, flickers, and is gone.</summary>
public class LightningStrike : BaseBullet
{
    private const float FRAME_SECONDS = 0.05f;
    private const int STRETCHES = 2;
    private const float FULL_WIDTH = 0.96f;
    private const float FOOT_SCALE = 0.55f;

    private static readonly Sprite[] spriteList = ["fx/raiden-bolt-1", "fx/raiden-bolt-2", "fx/raiden-bolt-3"];

    public float lifeTime = 0.25f;
    public float thickness = 1;

    private readonly SpriteRenderer[] stretches = new SpriteRenderer[STRETCHES];
    private Node foot = null!;
    private float timer;
    private int currentIndex;

    protected float timerLifeTime { get; private set; }

    public override void Active()
    {
        base.Active();
        // A strike point above the top of the view gives a length of zero instead of a negative
        // one.
        float length = MathF.Max(CameraController.top.Y - Position.Y, 0) / STRETCHES;
        for (int i = 0; i < STRETCHES; i++)
        {
            stretches[i].Size = new Vector2(FULL_WIDTH * thickness, length);
            // Each stretch is placed by its middle: with a length of 4 they sit at 2 and 6, and so
            // meet at 4.
            stretches[i].Node.LocalPosition = new Vector3(0, (i + 0.5f) * length, 0);
        }

        foot.SetScale(thickness * FOOT_SCALE);
        timerLifeTime = 0;
        Node.Alpha = 1;
        // Comes after the reset of timerLifeTime, from which it works out the alpha; a reused bolt
        // would otherwise start out faded.
        Flicker();
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < STRETCHES; i++)
            stretches[i] = Node.AddChild("Bolt").Add(new SpriteRenderer(null, SortingLayer.Effects));
        foot = Node.AddChild("Foot").Add(new SpriteRenderer("fx/raiden-strike", SortingLayer.Effects)).Node;
    }

    protected override void Update()
    {
        timerLifeTime += Time.Delta;
        timer -= Time.Delta;
        if (timerLifeTime >= lifeTime) Deactive();
        else if (timer <= 0) Flicker();
    }

    /// <summary>No picture is shown twice in a row, and each is fainter than the last.</summary>
    private void Flicker()
    {
        timer = FRAME_SECONDS;
        // The step is at least 1 and stays below the number of pictures, so it cannot come back to
        // the same one: from 2, a step of 2 gives 4 % 3 = 1.
        currentIndex = (currentIndex + Rand.Looks.Range(1, spriteList.Length)) % spriteList.Length;
        for (int i = 0; i < STRETCHES; i++) stretches[i].Sprite = spriteList[(currentIndex + i) % spriteList.Length];
        // The fade starts slowly: 0.1 s into a life of 0.25 s the share is 0.4, and the alpha is 1
        // - 0.16 = 0.84.
        Node.Alpha = 1 - Ease.InQuad.At(timerLifeTime / lifeTime);
    }
}
