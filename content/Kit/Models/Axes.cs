namespace Haulworks.Content;

internal static class Axes
{
    extension(Axis axis)
    {
        public Vector3 Direction => Vector3.TransformNormal(Vector3.Up, axis.FromUpright);

        /// <summary>Lays a part that was made along y, with its outline in (x, z), along this axis.</summary>
        public Matrix4x4 FromUpright =>
            axis switch
            {
                Axis.X => Matrix4x4.Create(Vector4.UnitZ, Vector4.UnitX, Vector4.UnitY, Vector4.UnitW),
                Axis.Z => Matrix4x4.Create(Vector4.UnitX, Vector4.UnitZ, Vector4.UnitY, Vector4.UnitW),
                _ => Matrix4x4.Identity,
            };
    }
}
