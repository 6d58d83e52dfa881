namespace Content;

/// <summary>The ways of repeating a piece, and the solids, that the town's models have in common.</summary>
internal static class TownShapes
{
    /// <summary>The same surface, darker and a little cooler.</summary>
    public static Surface Shaded(this Surface surface, float amount) => surface with { Color = surface.Color.Mix(Palette.Ink, amount) };

    public static Vector3 Up(float height) => new(0, height, 0);

    public static Vector3[] Rectangle(float height, float width, float length) =>
        MeshBuilder.RoundedRectangle(Up(height), width, length, radius: 0, steps: 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds a piece somewhere else, turned clockwise by <paramref name="yaw"/> degrees.</summary>
        public MeshBuilder At(Vector3 origin, float yaw, Action<MeshBuilder> build) =>
            mesh.Placed(Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(origin), build);

        /// <summary>Builds a piece on its back, so that its top faces the street (-z) and its +z is up.</summary>
        public MeshBuilder Facing(Vector3 origin, Action<MeshBuilder> build) =>
            mesh.Placed(Matrix4x4.CreateRotationX(-MathF.PI / 2) * Matrix4x4.CreateTranslation(origin), build);

        /// <summary>Builds numbered pieces in a line that is centred on the origin.</summary>
        public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder, int> build)
        {
            foreach (int i in Enumerable.Range(0, count))
                mesh.At(step * (i - (count - 1) / 2f), 0, piece => build(piece, i));
            return mesh;
        }

        /// <summary>Builds numbered pieces, each turned further about the upright.</summary>
        public MeshBuilder Around(int count, Action<MeshBuilder, int> build)
        {
            foreach (int i in Enumerable.Range(0, count))
                mesh.At(default, 360f * i / count, piece => build(piece, i));
            return mesh;
        }

        /// <summary>A convex outline, clockwise as seen from the street, drawn out along z.</summary>
        public MeshBuilder Prism(Surface surface, float length, params (float X, float Y)[] outline)
        {
            Vector3[] End(float z) => [.. outline.Select(corner => new Vector3(corner.X, corner.Y, z))];

            return mesh.Solid(surface, End(length / 2), End(-length / 2)).Face(surface, [.. Enumerable.Reverse(End(length / 2))]);
        }

        public MeshBuilder Disc(Surface surface, Vector3 center, float radius, int sides) =>
            mesh.Face(surface, MeshBuilder.Circle(center, radius, sides));

        /// <summary>A flat slab with rounded corners: paving, a bed, a pool.</summary>
        public MeshBuilder Slab(Surface surface, Vector3 center, float width, float length, float radius) =>
            mesh.Face(surface, MeshBuilder.RoundedRectangle(center, width, length, radius, steps: 3));

        /// <summary>A cone in wedges of two surfaces, as a parasol is.</summary>
        public MeshBuilder Canopy(Surface first, Surface second, float height, float radius, float rise)
        {
            const int Wedges = 10;
            Vector3[] rim = MeshBuilder.Circle(Up(height), radius, Wedges);
            Vector3[] shoulder = MeshBuilder.Circle(Up(height + rise * 0.65f), radius * 0.55f, Wedges);
            return mesh.Around(Wedges, (wedge, i) => wedge
                .Face(i % 2 == 0 ? first : second, rim[0], rim[1], shoulder[1], shoulder[0])
                .Face(i % 2 == 0 ? first : second, shoulder[0], shoulder[1], Up(height + rise)));
        }

        /// <summary>A lump cut in triangles like a gem, darker underneath: foliage, a boulder. It may wear a cap of snow.</summary>
        public MeshBuilder Lump(Surface surface, Vector3 center, float radius, Surface? cap = null, int sides = 7)
        {
            (float Radius, float Height)[] rings = [(0.6f, -0.8f), (1, -0.15f), (0.9f, 0.45f), (0.5f, 0.87f), (0, 1)];
            Vector3 Corner(int ring, int i)
            {
                var (sin, cos) = float.SinCosPi((2f * i + ring) / sides);
                return center + radius * new Vector3(sin * rings[ring].Radius, rings[ring].Height, cos * rings[ring].Radius);
            }

            for (int ring = 0; ring < rings.Length - 1; ring++)
            {
                var band = ring < 2 ? surface.Shaded(0.1f - 0.07f * ring) : cap ?? surface;
                for (int i = 0; i < sides; i++)
                {
                    mesh.Face(band, Corner(ring, i), Corner(ring, i + 1), Corner(ring + 1, i));
                    mesh.Face(band, Corner(ring, i + 1), Corner(ring + 1, i + 1), Corner(ring + 1, i));
                }
            }
            return mesh;
        }
    }
}
