public partial class GameConfig
{
    /// <summary>A point or offset of the configuration; in a text, an object with "x", "y" and "z".</summary>
    public class Vector
    {
        public float x;
        public float y;
        public float z;

        public Vector() { }

        public Vector(float x, float y, float z)
        {
            this.x = x;
            this.y = y;
            this.z = z;
        }

        public Vector3 Vector3() => new(x, y, z);
    }

    /// <summary>A colour of the configuration; in a text, an object with "r", "g", "b" and "a".</summary>
    public class CustomColor
    {
        public float r;
        public float g;
        public float b;
        public float a;

        public Color ToColor() => new(r, g, b, a);
    }
}
