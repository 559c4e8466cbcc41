using Engine.Animation;
using Engine.Rendering;
using Engine.UI;

namespace Content.Kit;

/// <summary>
/// Keeps a skeleton figure on the interface frame it is a child of: the figure is a world picture on a layer over
/// the interface, placed each frame under the frame's middle, fitted inside it and faded with the dialog around it,
/// so it follows the dialog's pop-in and fade-out.
/// </summary>
public sealed class InterfaceFigure : Component
{
    /// <summary>How much of the frame the figure fills.</summary>
    public float fill = 0.74f;

    SkeletonAnimation? figure;
    SkeletonData? measured;
    RectangleF natural;

    protected override void LateUpdate()
    {
        figure ??= GetComponent<SkeletonAnimation>();
        if (figure is not { IsSetUp: true } || Node.Parent?.GetComponent<RectTransform>() is not { } frame) return;
        if (Camera.Main is not { } camera) return;
        if (measured != figure.Data)
        {
            // The rig's own extent at its setup pose, so that its idle sway does not rescale it.
            figure.Skeleton.SetToSetupPose();
            figure.Skeleton.UpdateWorldTransform();
            SkeletonDrawing.TryGetBounds(figure.Skeleton, Matrix3x2.Identity, out natural);
            measured = figure.Data;
        }
        if (natural.Width <= 0 || natural.Height <= 0) return;
        var box = frame.ScreenRect;
        var ppu = camera.PixelsPerUnit;
        var scale = fill * MathF.Min(box.Width / natural.Width, box.Height / natural.Height) / ppu;
        var parentScale = Node.Parent.LossyScale;
        Node.LocalScale = new Vector3(scale / parentScale.X, scale / parentScale.Y, 1);
        var centre = camera.ScreenToWorldPoint(box.Center);
        var middle = new Vector2(natural.X + natural.Width / 2, natural.Y + natural.Height / 2) * scale;
        Node.Position = new Vector3(centre.X - middle.X, centre.Y - middle.Y, 0);
        var alpha = Node.GetComponentInParent<CanvasGroup>()?.Alpha ?? 1f;
        figure.Color = Color.White.WithAlpha(alpha);
    }
}
