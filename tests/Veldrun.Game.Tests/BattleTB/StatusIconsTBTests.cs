/*
 * Checks that StatusIconsTB gives each status kind except NONE a picture name of its own, and that
 * the sprite of that name composes without a problem.
 */
namespace Veldrun.Game.Tests.BattleTB;

/// <summary>The pictures of the status row over a turn-based unit.</summary>
public sealed class StatusIconsTBTests
{
    [Fact]
    public void EveryKindHasAPictureOfItsOwnThatDraws()
    {
        var kinds = Enum.GetValues<IconStatusTypeTB>().Where(kind => kind != IconStatusTypeTB.NONE).ToList();
        var pictures = kinds.Select(StatusIconsTB.PictureOf).ToList();
        Assert.Equal(kinds.Count, pictures.Distinct().Count());
        Assert.All(pictures, picture => Assert.Null(Sprite.Named(picture).Compose().Problem));
    }
}
