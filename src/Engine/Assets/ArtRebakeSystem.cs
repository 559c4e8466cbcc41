using Engine.Rendering;

namespace Engine.Assets;

/// <summary>
/// Watches the window's size and re-bakes the art for a new resolution once the size has held still for a
/// moment, so that dragging a window edge does not bake on every frame.
/// </summary>
internal sealed class ArtRebakeSystem : IFrameSystem
{
    /// <summary>Frames the size must hold before a re-bake starts.</summary>
    const int SettleFrames = 20;

    int lastHeight = -1;
    int stableFrames;

    void IFrameSystem.Update()
    {
        if (Art.IsBusy || !Art.NeedsRebake(Art.BakeScale, Art.DesiredScale))
        {
            stableFrames = 0;
            return;
        }
        if (Screen.Height != lastHeight)
        {
            lastHeight = Screen.Height;
            stableFrames = 0;
            return;
        }
        if (++stableFrames < SettleFrames) return;
        stableFrames = 0;
        Art.RebakeAsync().Forget();
    }
}
