/*
 * Saves test pictures as PNG files under the repository root, which it finds by climbing from the
 * folder of the test binaries until one holds Vorlans.slnx.
 */
using SkiaSharp;

namespace Testing;

/// <summary>Where tests leave the pictures that are meant for people to look at.</summary>
public static class Artifacts
{
    /// <summary>
    /// Searched for once and then kept; if the search throws, callers see a
    /// TypeInitializationException around it.
    /// </summary>
    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>Writes artifacts/screens/NAME.LANGUAGE.png and returns its path.</summary>
    public static string SaveScreen(SKImage picture, string name, string language = "en")
    {
        var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot, "artifacts", "screens"));
        var path = Path.Combine(folder.FullName, $"{name}.{language}.png");
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        // Replaces an earlier picture of the same name and language.
        File.WriteAllBytes(path, png!.ToArray());
        return path;
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Vorlans.slnx"))) return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests do not run from inside the repository.");
    }
}
