namespace Content;

/// <summary>The small parts that most vehicles have. A pair is given by the place of its right-hand one.</summary>
internal static class Fittings
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Pair(Surface surface, Vector3 foot, Vector3 size) => mesh.Mirrored(side => side.Box(surface, foot, size));

        /// <summary>Bulging like a frog's eyes and tipped up, to be seen whichever way the car faces.</summary>
        public MeshBuilder RoundHeadlights(Vector3 place, float radius = 0.24f) => mesh.Mirrored(side => side.Placed(
            Matrix4x4.CreateRotationX(float.DegreesToRadians(55)) * Matrix4x4.CreateTranslation(place),
            lamp => lamp.Lathe(Finishes.Headlight, default, sides: 7, (radius, -0.2f), (radius * 0.9f, 0.1f))));

        public MeshBuilder SquareHeadlights(float height, float z) =>
            mesh.Pair(Finishes.Headlight, new(0.6f, height, z), new(0.44f, 0.26f, 0.3f));

        public MeshBuilder TailLights(float height, float z) => mesh.Pair(Finishes.RedLight, new(0.6f, height, z), new(0.44f, 0.2f, 0.22f));

        public MeshBuilder Mirrors(float height, float z) => mesh.Pair(Finishes.DarkPaint, new(1.03f, height, z), new(0.32f, 0.18f, 0.16f));

        public MeshBuilder Bumper(Surface surface, float z) => mesh.Box(surface, new(0, 0.22f, z), new(1.84f, 0.22f, 0.3f));

        /// <summary>A dark mouth on the upright face at <paramref name="z"/>.</summary>
        public MeshBuilder Grille(float bottom, float top, float z) => mesh.Face(Finishes.Rubber,
            new(-0.26f, bottom, z + Decals.Lift), new(0.26f, bottom, z + Decals.Lift),
            new(0.34f, top, z + Decals.Lift), new(-0.34f, top, z + Decals.Lift));

        /// <summary>Red on the left and blue on the right.</summary>
        public MeshBuilder LightBar(Vector3 foot, float height) => mesh
            .Box(Finishes.RedLight, foot with { X = -0.5f }, new(0.7f, height, 0.36f))
            .Box(Color.White, foot, new(0.3f, height * 0.85f, 0.3f))
            .Box(Finishes.BlueLight, foot with { X = 0.5f }, new(0.7f, height, 0.36f));

        /// <summary>Ends a car with the plain block that casts its shadow.</summary>
        public Mesh ToCar(float shadowHeight) => mesh.ToMesh(ShadowBlock(Measures.CarSize with { Y = shadowHeight }));
    }

    /// <summary>A little wider at the ground than the vehicle, so that a dark edge seats it on the road on the sunny side too.</summary>
    public static Mesh ShadowBlock(Vector3 size) => new MeshBuilder().Solid(Color.Black,
        MeshBuilder.RoundedRectangle(default, size.X + 0.2f, size.Z + 0.1f, radius: 0.35f),
        MeshBuilder.RoundedRectangle(Vector3.UnitY * size.Y, size.X - 0.1f, size.Z - 0.2f, radius: 0.35f)).ToMesh();
}
