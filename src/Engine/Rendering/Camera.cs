namespace Engine.Rendering;

/// <summary>
/// An orthographic camera on its node: it sees <see cref="OrthographicSize"/> world units above and below
/// its position, and as far to the sides as the 16:9 picture allows. The node's rotation rolls the view
/// (camera shake). Cameras draw in order of <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the camera clears the picture before drawing.</summary>
    public bool Clears { get; set; } = true;

    public int Depth { get; set; }

    /// <summary>The first enabled camera, as the game's main camera.</summary>
    public static Camera? Main => World.Current.GetSystem<RenderSystem>()?.MainCamera;

    public float Aspect => Screen.Width / (float)Math.Max(1, Screen.Height);

    /// <summary>The world rectangle in view (the bounding box of the view when it is rolled).</summary>
    public RectangleF View
    {
        get
        {
            var p = Node.Position;
            var h = OrthographicSize;
            var w = h * Aspect;
            var roll = Node.Rotation;
            if (roll != 0f)
            {
                var (sin, cos) = MathF.SinCos(roll * (MathF.PI / 180f));
                (w, h) = (MathF.Abs(w * cos) + MathF.Abs(h * sin), MathF.Abs(w * sin) + MathF.Abs(h * cos));
            }
            return new RectangleF(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    public float PixelsPerUnit => Screen.Height / (2f * Math.Max(1e-4f, OrthographicSize));

    /// <summary>World to game-screen pixels (origin at the top left of the letterboxed picture, y down).</summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            var p = Node.Position;
            var ppu = PixelsPerUnit;
            var m = Matrix3x2.CreateTranslation(-p.X, -p.Y);
            var roll = Node.Rotation;
            if (roll != 0f) m *= Matrix3x2.CreateRotation(-roll * (MathF.PI / 180f));
            return m * Matrix3x2.CreateScale(ppu, -ppu) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);
        }
    }

    public Vector2 WorldToScreenPoint(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreen);

    /// <summary>Game-screen pixels (y down) to the world plane z = 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreen, out var inv);
        var w = Vector2.Transform(screen, inv);
        return new Vector3(w, 0);
    }

    internal override void EngineEnabled() => World.Current.System<RenderSystem>().AddCamera(this);
    internal override void EngineDisabled() => World.Current.System<RenderSystem>().RemoveCamera(this);
}
