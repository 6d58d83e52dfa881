namespace Content;

/// <summary>A level cut through a cabin.</summary>
internal readonly record struct Storey(float Height, float Width, float Back, float Front)
{
    private const float PillarWidth = 0.16f;

    /// <summary>Its cut corners are where the pillars stand.</summary>
    public Vector3[] Outline() => MeshBuilder.RoundedRectangle(new(0, Height, (Back + Front) / 2), Width, Front - Back, PillarWidth);

    /// <summary>The top of a bevel that starts here.</summary>
    public Storey Bevelled(float rise, float inset) => new(Height + rise, Width - 2 * inset, Back + inset, Front - inset);
}

/// <summary>The part of a vehicle that has the windows.</summary>
internal static class Cabins
{
    public const float RoofThickness = 0.1f;

    extension(MeshBuilder mesh)
    {
        /// <summary>Glass all round between four pillars, under a painted roof.</summary>
        public MeshBuilder Cabin(Storey waist, Storey eaves, Surface? pillars = null)
        {
            Vector3[] below = waist.Outline(), above = eaves.Outline();
            for (int i = 0, next = 1; i < below.Length; i++, next = (i + 1) % below.Length)
                mesh.Face(i % 2 == 0 ? pillars ?? Surface.Paint : Finishes.Glass, below[i], below[next], above[next], above[i]);

            // Two slanting glints tell the windscreen from the rear window.
            Vector3 OnGlass(float across, float up) => new Vector3(0, Decals.Lift, Decals.Lift)
                + Vector3.Lerp(Vector3.Lerp(below[^1], below[0], across), Vector3.Lerp(above[^1], above[0], across), up);
            foreach (var (from, to) in new[] { (0.1f, 0.27f), (0.33f, 0.39f) })
                mesh.Face(Finishes.Glint, OnGlass(from, 0), OnGlass(to, 0), OnGlass(to + 0.14f, 1), OnGlass(from + 0.14f, 1));

            return mesh.Solid(Surface.Paint, above, eaves.Bevelled(RoofThickness, inset: 0.12f).Outline());
        }

        /// <summary>Posts that divide a cabin's side windows.</summary>
        public MeshBuilder Posts(Surface surface, Storey waist, Storey eaves, params float[] places) => mesh.Mirrored(side =>
        {
            const float HalfPost = 0.07f;
            static Vector3 On(Storey storey, float z) => new(storey.Width / 2 + Decals.Lift, storey.Height, z);

            foreach (float z in places)
                side.Face(surface, On(waist, z + HalfPost), On(waist, z - HalfPost), On(eaves, z - HalfPost), On(eaves, z + HalfPost));
        });
    }
}
