public static partial class GameUtility
{
    /// <summary>The point at <paramref name="t"/> of the quadratic curve from <paramref name="a"/> bent towards <paramref name="b"/> to <paramref name="c"/>.</summary>
    public static Vector3 CalculatePoint(float t, Vector3 a, Vector3 b, Vector3 c)
    {
        var u = 1 - t;
        return u * u * a + 2 * u * t * b + t * t * c;
    }
}
