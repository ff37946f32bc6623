using Veldrun.Engine.Scenes;
using Veldrun.Game.Core;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The kit and the popups that every scene shares.</summary>
internal sealed class CommonPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("common-kit", _ => Scene.Add(new KitSheet())),
        new("common-notice", _ =>
        {
            Scene.Add(new KitSheet());
            UIManager.Instance.ShowNotice("Unable to connect. Please check your network connection.", popupType: PopupNoticeType.YesNoClose);
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
        }),
    ];
}
