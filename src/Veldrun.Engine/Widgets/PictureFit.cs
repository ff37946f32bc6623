namespace Veldrun.Engine.Widgets;

/// <summary>
/// What a <see cref="Picture"/> does when its rectangle has another shape than its sprite. A nine-slice always stretches.
/// </summary>
public enum PictureFit
{
    Contain,
    Cover,
    Stretch,
}
