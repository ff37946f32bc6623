using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Home, the campaign tab and what opens from it.</summary>
internal sealed class HomePages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("home-name", game => HomeStaging.Arrive(game, stageId: 101, player => player.profile.userName = "")),
        new("home-campaign", game => HomeStaging.Arrive(game, stageId: 108)),
    ];
}
