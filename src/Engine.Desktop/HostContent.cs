/*
 * Gathers what the host needs from the content folder: Read takes the folder's shared library,
 * hands its pages to a loader, decodes icon.png, and reports missing or damaged content as a
 * LaunchException that names the folder.
 */
namespace Engine.Desktop;

/// <summary>What the host itself needs of the content folder.</summary>
sealed record HostContent(PageLoader Pages, IEnumerable<AudioClip> Sounds, (int Width, int Height, Pixel[] Pixels) Icon)
{
    /// <exception cref="LaunchException">The content is missing or damaged.</exception>
    public static HostContent Read(string folder)
    {
        try
        {
            var library = ContentLibrary.At(folder);
            // Absent subfolders give no files rather than a failure, so no pages means missing
            // content.
            if (library.Pages.Count == 0) throw new LaunchException($"The content in {folder} is missing.");
            var pages = new PageLoader(library.Pages);
            return new HostContent(pages, library.Sounds, Png.Decode(File.ReadAllBytes(Path.Combine(folder, "icon.png"))));
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            throw new LaunchException($"The content in {folder} is damaged: {failure.Message}", failure);
        }
    }
}
