using static Content.TownColors;
using static Content.TownShapes;

namespace Content;

/// <summary>The parts that buildings are made of. A building fronts -z; its roof wears the paint and its walls the trim.</summary>
internal static class Architecture
{
    private const float Eaves = 0.8f;
    private const int Courses = 4;

    /// <summary>The lowest courses of a roof stay bare under snow, or a house would vanish into the white ground.</summary>
    private const int BareCourses = 2;

    private static Surface Course(int course, Landscape land) =>
        land.IsSnowy && course >= BareCourses ? Snow : Surface.Paint.Shaded(course % 2 == 0 ? 0.09f : 0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Four walls on a stone plinth.</summary>
        public MeshBuilder Storeys(Vector3 size) => mesh
            .Box(Stone, default, new(size.X + 0.5f, 0.8f, size.Z + 0.5f))
            .Box(Surface.Trim, default, size);

        /// <summary>Walls under a tiled roof whose gable faces the street.</summary>
        public MeshBuilder GabledHall(Landscape land, Vector3 size, float rise)
        {
            const float Thickness = 0.5f, Lap = 0.3f;
            float half = size.X / 2, length = size.Z + 2 * Eaves;
            Vector2 eave = new(half + Eaves, size.Y - Eaves * rise / half), ridge = new(0, size.Y + rise);
            (float, float) OnSlope(float course, float lift) =>
                (float.Lerp(eave.X, ridge.X, course / Courses), float.Lerp(eave.Y, ridge.Y, course / Courses) + lift);

            mesh.Storeys(size).Prism(Surface.Trim, size.Z, (-half, size.Y), (0, ridge.Y), (half, size.Y));
            foreach (int i in Enumerable.Range(0, Courses))
            {
                mesh.Mirrored(slope => slope.Prism(
                    Course(i, land), length, OnSlope(i + 1, Thickness), OnSlope(i, Thickness + Lap), OnSlope(i, 0), OnSlope(i + 1, 0)));
            }
            return mesh.Box(Course(Courses - 1, land), Up(ridge.Y + 0.1f), new(1.1f, 0.8f, length + 0.3f), bevel: 0.3f);
        }

        /// <summary>Walls under a tiled roof that slopes on all four sides. They are at least as wide as they are deep.</summary>
        public MeshBuilder HippedHall(Landscape land, Vector3 size, float rise)
        {
            const float Lap = 0.3f;
            Vector3[] Outline(float course, float lift)
            {
                float inset = course / Courses * (size.Z + Eaves) - 2 * Eaves;
                return Rectangle(size.Y + course / Courses * rise + lift, size.X - inset, size.Z - inset);
            }

            mesh.Storeys(size);
            for (int i = 0; i < Courses; i++)
                mesh.Walls(Course(i, land), Outline(i, -Lap), Outline(i, Lap), Outline(i + 1, 0));
            return mesh.Face(Course(Courses - 1, land), Outline(Courses, 0));
        }

        /// <summary>A framed window of two panes, centred on a point of the front wall.</summary>
        public MeshBuilder Window(Landscape land, Vector3 center, float width = 2.3f, float height = 2.8f) => mesh
            .Facing(center, frame => frame
                .Box(Whitewash, default, new(width + 0.7f, 0.2f, height + 0.7f))
                .Mirrored(pane => pane.Patch(land.Glass, new(width / 4 + 0.06f, 0.24f, 0), width / 2 - 0.12f, height)));

        /// <summary>A round window, or a clock's dial.</summary>
        public MeshBuilder Porthole(Surface glass, Vector3 center, float radius) => mesh.Facing(center, frame => frame
            .Lathe(Whitewash, default, sides: 10, (radius + 0.35f, 0), (radius + 0.35f, 0.2f))
            .Disc(glass, Up(0.24f), radius, sides: 10));

        /// <summary>A front door and its step. Every building has it at x = 0, where its path is laid.</summary>
        public MeshBuilder Door(float wall) => mesh
            .At(new(0, 0, wall), 0, door => door
                .Prism(Whitewash, 0.6f, (-1.6f, 0), (-1.6f, 4.6f), (0, 5.4f), (1.6f, 4.6f), (1.6f, 0))
                .Prism(Timber, 0.7f, (-1.2f, 0), (-1.2f, 4.3f), (0, 4.9f), (1.2f, 4.3f), (1.2f, 0))
                .Box(Stone, new(0, 0, -0.7f), new(3.6f, 0.5f, 1.4f)));

        /// <summary>A striped awning that slopes down towards the street from the middle of its upper edge.</summary>
        public MeshBuilder Awning(Vector3 top, int stripes, float stripeWidth, float reach) => mesh.At(top, 90, awning => awning
            .Row(stripes, new(0, 0, stripeWidth), (stripe, i) => stripe
                .Prism(i % 2 == 0 ? Surface.Paint : Whitewash, stripeWidth, (0, -1.4f), (0, 0), (reach, -1.1f), (reach, -1.8f))));

        public MeshBuilder Chimney(Vector3 top) => mesh
            .Box(Brick, top - Up(5), new(1.8f, 4.5f, 1.8f))
            .Box(Whitewash, top - Up(0.6f), new(2.3f, 0.6f, 2.3f))
            .Patch(Soot, top + Up(0.03f), 1.1f, 1.1f);
    }
}
