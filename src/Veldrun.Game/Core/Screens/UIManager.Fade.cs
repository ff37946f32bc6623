namespace Veldrun.Game.Core;

public sealed partial class UIManager
{
    private const float SHIELD_TIMEOUT = 10;

    private readonly Widget shieldUI = new() { Name = "shieldUI", BlocksPointer = true };
    private readonly Widget imgFade = new() { Name = "imgFade", Background = Sprite.White, BlocksPointer = true };

    public bool isFading { get; private set; }

    /// <summary>
    /// Swallows every click. It lifts itself after <paramref name="delayDeactive"/> seconds, or ten, so no bug leaves it up.
    /// </summary>
    public void ActiveShield(bool isOn, float delayDeactive = 0)
    {
        shieldUI.Active = isOn;
        if (isOn) Delay(delayDeactive > 0 ? delayDeactive : SHIELD_TIMEOUT, () => shieldUI.Active = false);
    }

    /// <summary>Fades to black, loads the scene while the screen is covered, and clears it again over the new scene.</summary>
    public void FadeToLoadScene(string? sceneName = null, Action? actionBeforeLoad = null) =>
        Fade(FadeColor.Black, toMaxCallback: () =>
        {
            Log.Guard(actionBeforeLoad);
            if (!string.IsNullOrEmpty(sceneName)) Scene.Load(sceneName);
        });

    /// <summary>
    /// Covers the screen and clears it again, in real time, so that it plays out over a battle that is paused or holds its clocks.
    /// A request during a fade is dropped.
    /// </summary>
    public void Fade(FadeColor color = FadeColor.White, float fadingSpeedToMax = 7, float fadingSpeedBackToMin = 1,
        Action? toMaxCallback = null, Action? toMinCallback = null)
    {
        if (isFading) return;
        isFading = true;
        ActiveShield(true);
        imgFade.BackgroundColor = color == FadeColor.White ? Color.White : Color.Black;
        (imgFade.Alpha, imgFade.Active) = (0, true);
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while ((imgFade.Alpha = Numbers.MoveTowards(imgFade.Alpha, 1, fadingSpeedToMax * Time.REAL_DELTA)) < 1)
                yield return Wait.Tick;
            Log.Guard(toMaxCallback);
            do yield return Wait.Tick;
            while ((imgFade.Alpha = Numbers.MoveTowards(imgFade.Alpha, 0, fadingSpeedBackToMin * Time.REAL_DELTA)) > 0);

            isFading = imgFade.Active = shieldUI.Active = false;
            toMinCallback?.Invoke();
        }
    }
}
