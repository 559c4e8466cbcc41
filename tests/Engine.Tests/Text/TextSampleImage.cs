using Engine.Rendering;
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Text;

public class TextSampleImage
{
    /// <summary>
    /// Draws every sample line in the game's outlined style, from the atlas and quads as the game would, and
    /// writes the picture to the temporary folder (text-sample.png) for a person to look at.
    /// </summary>
    [Fact]
    public void Every_language_draws_white_type_with_a_dark_outline()
    {
        var device = new SkiaDevice(1100, 900);
        using var host = new TestHost(graphics: device);
        var list = new DrawList();
        var y = 12f;
        foreach (var (language, line) in TextSamples.Lines)
        {
            var block = new TextBlock(line, TextStyle.Default with { Families = FontFamilies.For(language), Size = 40, Align = TextAlign.Left });
            block.Draw(list, 0, Matrix3x2.CreateTranslation(16, y), Color.White);
            y += block.Measure().Y + 12;
        }
        var coins = new TextBlock("-48   <color=#ffe680>1240</color>   26 px: Continuar", TextStyle.Default with { Size = 26, OutlineWidth = 3, Align = TextAlign.Left });
        coins.Draw(list, 0, Matrix3x2.CreateTranslation(16, y), Color.White);
        var shrunk = new TextBlock("Peringkat pertama telah bermula, teruskan!", TextStyle.Default with { Size = 48 })
        {
            Box = new Vector2(300, 130),
            Wrap = true,
            MinSize = 26,
        };
        shrunk.Draw(list, 0, Matrix3x2.CreateTranslation(780, 20), Color.White);
        // The same block in a 1280x720 window, scaled down as a whole.
        shrunk.Draw(list, 0, Matrix3x2.CreateScale(2 / 3f) * Matrix3x2.CreateTranslation(780, 200), Color.White);
        list.Flush(device);

        using var bitmap = device.Paint(new SKColor(0xe8, 0x9a, 0x5c));
        using (var file = File.Create(Path.Combine(Path.GetTempPath(), "text-sample.png")))
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        var colours = bitmap.Pixels;
        Assert.Contains(colours, c => c is { Red: > 250, Green: > 250, Blue: > 250 });
        Assert.Contains(colours, c => c is { Red: 0x2a, Green: 0x1a, Blue: 0x33 });
        Assert.Contains(colours, c => c is { Red: 0xff, Green: 0xe6, Blue: 0x80 });
    }
}
