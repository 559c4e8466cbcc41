namespace Engine.Rendering;

/// <summary>
/// Keeps the renderers and cameras, works out what each camera sees every frame (also when nothing is
/// drawn), and draws the world, then the overlays, then the world pictures meant to sit over the interface.
/// </summary>
public sealed class RenderSystem : IFrameSystem
{
    // In the order they were switched on. One switched off leaves a gap, closed before the next visibility
    // pass, so that a crowd of shots leaving costs one pass rather than a search of the whole list each.
    readonly List<Renderer?> renderers = [];
    int gaps;
    // Where the first gap is: the renderers before it keep their places when the gaps close.
    int firstGap = int.MaxValue;
    // The place of the visibility pass while it runs, and how many of the renderers after it the pass is to
    // leave out, as it always has when one at or before its place was switched off by a visibility listener.
    int passAt = -1;
    int passSkips;
    readonly List<Camera> cameras = [];
    readonly List<IOverlay> overlays = [];
    readonly DrawContext context = new();
    RectangleF[] views = new RectangleF[4];

    /// <summary>Something drawn over the world in screen space, such as the interface.</summary>
    public interface IOverlay
    {
        int OverlayOrder { get; }
        void DrawOverlay(DrawContext context);
    }

    public int Order => 1000;

    public IReadOnlyList<Renderer> Renderers
    {
        get
        {
            if (passAt < 0) CloseGaps();
            return renderers!;
        }
    }
    public Camera? MainCamera => cameras.Count > 0 ? cameras[0] : null;
    public DrawContext Context => context;

    /// <summary>Draw calls of the last frame.</summary>
    public int LastDrawCalls { get; private set; }

    internal void Add(Renderer r)
    {
        if (Holds(r)) return;
        r.ListSlot = renderers.Count;
        renderers.Add(r);
    }

    internal void Remove(Renderer r)
    {
        if (!Holds(r)) return;
        var slot = r.ListSlot;
        renderers[slot] = null;
        r.ListSlot = -1;
        gaps++;
        firstGap = Math.Min(firstGap, slot);
        if (slot <= passAt) passSkips++;
    }

    // A renderer remembers its place; it may have been in the list of a world that has since ended.
    bool Holds(Renderer r) => (uint)r.ListSlot < (uint)renderers.Count && renderers[r.ListSlot] == r;

    void CloseGaps()
    {
        if (gaps == 0) return;
        var w = Math.Min(firstGap, renderers.Count);
        firstGap = int.MaxValue;
        for (var i = w; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r is null) continue;
            r.ListSlot = w;
            renderers[w++] = r;
        }
        renderers.RemoveRange(w, renderers.Count - w);
        gaps = 0;
    }

    internal void AddCamera(Camera c)
    {
        cameras.Add(c);
        cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
    }

    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    public void AddOverlay(IOverlay overlay)
    {
        if (overlays.Contains(overlay)) return;
        overlays.Add(overlay);
        overlays.Sort((a, b) => a.OverlayOrder.CompareTo(b.OverlayOrder));
    }

    public void RemoveOverlay(IOverlay overlay) => overlays.Remove(overlay);

    /// <summary>Visibility from bounds and cameras, after everything has moved.</summary>
    void IFrameSystem.LateUpdate()
    {
        var viewCount = CollectViews();
        CloseGaps();
        passSkips = 0;
        for (passAt = 0; passAt < renderers.Count; passAt++)
        {
            var r = renderers[passAt];
            if (r is null) continue;
            if (passSkips > 0)
            {
                passSkips--;
                continue;
            }
            RectangleF bounds;
            try { bounds = r.Bounds; }
            catch (Exception e) { Log.Error(e, r.ToString()); continue; }
            r.DrawBounds = bounds;
            var seen = false;
            for (var c = 0; c < viewCount; c++)
                if (views[c].Overlaps(bounds)) { seen = true; break; }
            r.SetVisible(seen);
        }
        passAt = -1;
    }

    // Views of the active cameras, worked out once per frame rather than once per renderer.
    int CollectViews()
    {
        if (views.Length < cameras.Count) views = new RectangleF[cameras.Count * 2];
        var n = 0;
        foreach (var cam in cameras)
            if (cam.IsActiveAndEnabled) views[n++] = cam.View;
        return n;
    }

    /// <summary>Draws the frame into the device; the caller presents it.</summary>
    public void Render(IGraphicsDevice device)
    {
        device.BeginFrame(Color.Black);
        var before = device.DrawCalls;
        var viewport = Screen.Viewport;
        var toWindow = Matrix3x2.CreateTranslation(viewport.X, viewport.Y);
        var list = context.List;
        list.Clear();
        var first = true;
        Camera? main = null;
        foreach (var cam in cameras)
        {
            if (!cam.IsActiveAndEnabled) continue;
            // The letterbox stays black; the picture's own background fills the viewport.
            if (first || cam.Clears) AddBackground(list, viewport, cam.Background);
            first = false;
            main ??= cam;
            DrawWorld(cam, toWindow, viewport, overInterface: false);
            // Each camera is drawn over the one before, whatever the sort keys say.
            list.Flush(device);
        }
        if (first) AddBackground(list, viewport, Color.Black);
        context.SetView(toWindow, 1f, new RectangleF(0, 0, Screen.Width, Screen.Height), viewport);
        foreach (var overlay in overlays)
        {
            try { overlay.DrawOverlay(context); }
            catch (Exception e) { Log.Error(e, overlay.ToString()); }
        }
        list.Flush(device);
        // World pictures on the interface's layer or above, such as a burst on a button, come last, seen by the first camera.
        if (main is not null)
        {
            DrawWorld(main, toWindow, viewport, overInterface: true);
            list.Flush(device);
        }
        LastDrawCalls = device.DrawCalls - before;
    }

    void DrawWorld(Camera cam, Matrix3x2 toWindow, RectangleF viewport, bool overInterface)
    {
        var view = cam.View;
        context.SetView(cam.WorldToScreen * toWindow, cam.PixelsPerUnit, view, viewport);
        foreach (var r in renderers)
        {
            if (r is null || !r.IsVisible || !view.Overlaps(r.DrawBounds) || (r.SortingLayer >= SortKey.InterfaceLayer) != overInterface) continue;
            try { r.Draw(context); }
            catch (Exception e) { Log.Error(e, r.ToString()); }
        }
    }

    static void AddBackground(DrawList list, RectangleF vp, Color color)
    {
        var c = color.Premultiplied;
        list.AddQuad(long.MinValue, null, BlendMode.Normal,
            new Vertex(vp.Min, c, Vector2.Zero), new Vertex(new Vector2(vp.Right, vp.Y), c, Vector2.Zero),
            new Vertex(vp.Max, c, Vector2.Zero), new Vertex(new Vector2(vp.X, vp.Bottom), c, Vector2.Zero));
    }
}
