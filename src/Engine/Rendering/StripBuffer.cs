namespace Engine.Rendering;

/// <summary>Reused per-point scratch arrays for building a line or trail strip without allocating each frame.</summary>
internal sealed class StripBuffer
{
    public Vector2[] Points = new Vector2[16];
    public float[] HalfWidths = new float[16];
    public Vector4[] Colors = new Vector4[16];
    public float[] Us = new float[16];

    public void Prepare(int count)
    {
        if (count <= Points.Length) return;
        var size = Math.Max(count, Points.Length * 2);
        Array.Resize(ref Points, size);
        Array.Resize(ref HalfWidths, size);
        Array.Resize(ref Colors, size);
        Array.Resize(ref Us, size);
    }
}
