namespace Ovanti.Gallery;

/// <summary>One feature's pictures. Every class that implements this is found and shown.</summary>
internal interface IExhibit
{
    /// <summary>Only names the pictures: all the work belongs in <see cref="Picture.Draw"/>.</summary>
    IEnumerable<Picture> Pictures();
}
