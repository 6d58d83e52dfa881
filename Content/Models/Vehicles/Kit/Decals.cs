namespace Content;

/// <summary>Flat markings. Each is drawn level round the origin, to be placed on a deck or a flank.</summary>
internal static class Decals
{
    /// <summary>How far a marking floats off its panel, so that the two don't flicker.</summary>
    public const float Lift = 0.015f;

    private static readonly Vector3 SecondLayer = new(0, Lift, 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds level work on both sides of a vehicle, its up turned outwards.</summary>
        public MeshBuilder OnFlanks(Vector3 place, Action<MeshBuilder> build) => mesh.Mirrored(side =>
            side.Placed(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(place + Vector3.UnitX * Lift), build));

        public MeshBuilder Chequers(int across, int along, float square)
        {
            mesh.Patch(Color.White, default, across * square, along * square);
            for (int row = 0; row < along; row++)
            {
                for (int column = row % 2; column < across; column += 2)
                {
                    var center = new Vector3(column - (across - 1) / 2f, 0, row - (along - 1) / 2f) * square;
                    mesh.Patch(Palette.Ink, center + SecondLayer, square, square);
                }
            }
            return mesh;
        }

        public MeshBuilder Cross(Surface surface, float size) =>
            mesh.Patch(surface, default, size, size * 0.36f).Patch(surface, default, size * 0.36f, size);

        /// <summary>Five points, one of them forward.</summary>
        public MeshBuilder Star(Surface surface, float radius)
        {
            Vector3[] tips = MeshBuilder.Circle(SecondLayer, radius, 10), dents = MeshBuilder.Circle(SecondLayer, radius / 2, 10);
            for (int i = 0; i < tips.Length; i += 2)
                mesh.Face(surface, SecondLayer, dents[(i + 9) % 10], tips[i], dents[i + 1]);
            return mesh;
        }
    }
}
