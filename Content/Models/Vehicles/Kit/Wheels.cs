namespace Content;

/// <summary>Fat tyres that stand proud of the body, so that they show from above.</summary>
internal static class Wheels
{
    private const int Sides = 10;
    private const float OuterFace = 1.18f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Axle(float z, float radius = 0.44f, float width = 0.4f, Surface? hub = null) =>
            mesh.OnFlanks(new(OuterFace - width, radius, z), wheel =>
            {
                // On a flank x points at the road, and the tread that faces that way is never seen.
                Vector3[] inner = MeshBuilder.Circle(default, radius, Sides), outer = MeshBuilder.Circle(new(0, width, 0), radius, Sides);
                for (int i = 0, next = 1; i < Sides; i++, next = (i + 1) % Sides)
                {
                    if (inner[i].X + inner[next].X < 1.4f * radius)
                        wheel.Face(Finishes.Rubber, inner[i], inner[next], outer[next], outer[i]);
                }
                wheel.Face(Finishes.Rubber, outer).Face(hub ?? Finishes.Chrome, Hub(radius, width));
            });

        /// <summary>For a body too narrow to hide the axle and the wheels' inner sides.</summary>
        public MeshBuilder OpenAxle(float z, float radius, float width) => mesh
            .Axle(z, radius, width, Finishes.Gold)
            .OnFlanks(new(OuterFace - width, radius, z), wheel =>
                wheel.Face(Finishes.Rubber, [.. MeshBuilder.Circle(default, radius, Sides).Reverse()]))
            .Patch(Finishes.Plastic, new(0, radius, z), 2 * OuterFace - width, 0.2f);

        /// <summary>Lying level on the origin.</summary>
        public MeshBuilder SpareWheel(float radius, float width) =>
            mesh.Lathe(Finishes.Rubber, default, Sides, (radius, 0), (radius, width)).Face(Finishes.Cream, Hub(radius, width));
    }

    private static Vector3[] Hub(float radius, float width) => MeshBuilder.Circle(new(0, width + Decals.Lift, 0), 0.55f * radius, sides: 7);
}
