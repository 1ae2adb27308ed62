namespace Engine;

public static class Vectors
{
    private const float ShortestLength = 0.00001f;

    /// <summary>The unit vector along this one; zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;

    /// <summary>The unit vector at an angle, in counter-clockwise degrees from the right.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
