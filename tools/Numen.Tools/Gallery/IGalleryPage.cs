namespace Numen.Tools.Gallery;

/// <summary>Takes a group of the gallery's pictures. Every class that implements it is found by itself.</summary>
internal interface IGalleryPage
{
    /// <summary>What the names of its pictures begin with, such as "menu".</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
