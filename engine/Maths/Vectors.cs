namespace Haulworks.Engine;

/// <summary>The engine's space on the standard vectors: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the ground: y is 0.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        /// <summary>Reads the vector as a place (x, z) on the map, at the given height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }

    extension(Matrix4x4 matrix)
    {
        /// <summary>The most that the matrix stretches anything: the longest of its three axes.</summary>
        public float GreatestStretch =>
            MathF.Max(
                matrix.X.AsVector3().Length(),
                MathF.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length())
            );
    }
}
