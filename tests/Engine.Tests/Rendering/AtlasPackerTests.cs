/*
 * Checks AtlasPacker through TryPack alone: rectangles of random sizes must stay inside the page
 * and apart from each other, and a run of equal squares must fill the page exactly and come out
 * the same twice. Each sample or run builds its own packer, so no layout carries over.
 */
using CsCheck;

namespace Engine.Tests.Rendering;

public class AtlasPackerTests
{
    [Fact]
    public void Packed_rectangles_stay_on_the_page_and_never_overlap()
    {
        Gen.Select(Gen.Int[1, 300], Gen.Int[1, 300]).Array[1, 120].Sample(sizes =>
        {
            var packer = new AtlasPacker(512, 512);
            var placed = new List<AtlasPacker.Rect>();
            // A refused size is skipped, not failed: up to 120 rectangles with sides up to 300 can
            // ask for far more than a 512 page holds.
            foreach (var (w, h) in sizes)
                if (packer.TryPack(w, h, out var r)) placed.Add(r);
            for (var i = 0; i < placed.Count; i++)
            {
                var a = placed[i];
                if (a.X < 0 || a.Y < 0 || a.Right > 512 || a.Bottom > 512) return false;
                for (var j = i + 1; j < placed.Count; j++)
                    if (a.Overlaps(placed[j])) return false;
            }
            return true;
        }, iter: 300);
    }

    [Fact]
    public void A_page_fills_up_before_refusing_and_the_same_sizes_give_the_same_layout()
    {
        List<AtlasPacker.Rect> Pack()
        {
            var packer = new AtlasPacker(256, 256);
            var placed = new List<AtlasPacker.Rect>();
            // 64 squares of 32 cover the page exactly; a 65th cannot fit.
            for (var i = 0; i < 65; i++)
                if (packer.TryPack(32, 32, out var r)) placed.Add(r);
            return placed;
        }
        var first = Pack();
        Assert.Equal(64, first.Count);
        // Compared element by element, so the order of placing counts as well as the positions.
        Assert.Equal(first, Pack());
    }
}
