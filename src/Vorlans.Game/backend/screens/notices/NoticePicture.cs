using Network;
using Platform;
using SkiaSharp;
using Tools;

namespace UI;

/// <summary>Fetches a notice's picture. Its address comes from outside, so only web addresses and modest sizes are taken.</summary>
public static class NoticePicture
{
    public const int MaxBytes = 4 * 1024 * 1024;

    /// <summary>A small file can still unpack into a huge picture.</summary>
    private const int MaxSide = 4096;

    /// <summary>A failure is logged, and the callback does not run.</summary>
    public static IEnumerator<Wait> Download(string url, Action<Sprite> onSuccess)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Warn("The address is not HTTP or HTTPS.");
            yield break;
        }

        var download = Services.Backend.Send(HttpRequests.Get(url), MaxBytes);
        yield return Wait.For(download);
        if (!download.Result.IsSuccess) Warn(download.Result.Error);
        else if (Decode(download.Result.Body) is { } picture) onSuccess(picture);
        else Warn("It is not a picture, or too large a one.");
    }

    private static void Warn(string reason) => LogUtils.LogWarning("Notice image load failed! " + reason);

    private static Sprite? Decode(byte[] file)
    {
        if (file.Length == 0 || SKImage.FromEncodedData(file) is not { Width: <= MaxSide, Height: <= MaxSide } image) return null;
        var area = SKRect.Create(image.Width, image.Height);
        return new Sprite(area, canvas => canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }
}
