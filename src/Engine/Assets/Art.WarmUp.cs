using SkiaSharp;
using Svg.Skia;

namespace Engine.Assets;

public static partial class Art
{
    static Task? warmUp;

    /// <summary>
    /// Loads and draws a tiny SVG on a worker, once per process, so that the first real bake does not pay for
    /// starting the SVG reader. Called on the first registration when there is a device; call it earlier if you like.
    /// </summary>
    public static Task WarmUp() => warmUp ??= Task.Run(static () =>
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>" +
                           "<path d='M1 1h6v6z' fill='#fff' stroke='#000' stroke-width='1'/></svg>";
        using var reader = new SKSvg();
        using var bitmap = new SKBitmap(new SKImageInfo(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        if (reader.FromSvg(svg) is { } picture) canvas.DrawPicture(picture);
    });
}
