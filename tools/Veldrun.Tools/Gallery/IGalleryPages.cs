namespace Veldrun.Tools.Gallery;

/// <summary>The pages of one feature. The gallery finds every class that implements this.</summary>
internal interface IGalleryPages
{
    IEnumerable<GalleryPage> Pages { get; }
}
