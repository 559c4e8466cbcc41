using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// One corner of drawn geometry in output pixels (y down), with a premultiplied colour and texture coordinates.
/// The layout matches what the desktop renderer takes, so a batch is handed over without copying.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Vector4 color, Vector2 uv)
{
    public Vector2 Position = position;
    public Vector4 Color = color;
    public Vector2 Uv = uv;
}
