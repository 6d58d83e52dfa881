/*
 * GLSL sources that MeshPainter and QuadPainter pair into programs, a vertex stage with a fragment
 * stage. Light is worked out at each vertex and only interpolated across the triangle, which
 * leaves the fragment stages a few sums or a texture lookup. The painters set uniforms by name and
 * paired stages join their outputs to inputs by name, so a renamed variable has to change on both
 * sides. Attribute locations and mode numbers are written in from the C# enums.
 */
namespace Desktop;

/// <summary>The shaders. They do as little as they can for each pixel, because the game must also run without a graphics card.</summary>
internal static class Shaders
{
    /// <summary>What the two lit vertex shaders share.</summary>
    private static readonly string Lighting = $$"""
        layout(location = {{VertexInput.Position:D}}) in vec3 position;
        layout(location = {{VertexInput.Normal:D}}) in vec3 normal;
        layout(location = {{VertexInput.Color:D}}) in vec4 ownColor;
        layout(location = {{VertexInput.ColorMode:D}}) in float mode;
        uniform mat4 model, viewProjection;
        uniform vec4 paint, trim;
        uniform vec3 toSun, sun, shade;
        const float Paint = {{ColorMode.Paint:D}}, Trim = {{ColorMode.Trim:D}}, Glow = {{ColorMode.Glow:D}};

        // The sky lights what faces up a little more than walls, so that forms stay readable in the shade.
        const float SkyOnWalls = 0.92;

        vec3 worldNormal() { return normalize(mat3(model) * normal); }
        vec3 surface() { return ownColor.rgb * (mode == Paint ? paint.rgb : mode == Trim ? trim.rgb : vec3(1)); }
        vec3 inShade() { return mode == Glow ? surface() : surface() * shade * mix(SkyOnWalls, 1.0, worldNormal().y); }
        vec3 fromSun() { return mode == Glow ? vec3(0) : surface() * sun * max(dot(worldNormal(), toSun), 0); }

        """;

    /// <summary>
    /// Lighting has to stay declared above this field: static initialisers run in textual order,
    /// and a null prefix would silently leave only the part below.
    /// </summary>
    public static readonly string LitVertex = Lighting + """
        out vec3 color;

        void main()
        {
            gl_Position = viewProjection * model * vec4(position, 1);
            color = inShade() + fromSun();
        }
        """;

    public static readonly string LitFragment = """
        in vec3 color;
        out vec4 pixel;

        void main() { pixel = vec4(color, 1); }
        """;

    /// <summary>
    /// Light is split in two, because the shadow map may take away only sunlight, not shaded. The
    /// bounce grows with the square of how far a normal points to negative z: at z = -1 it adds 0.8
    /// of the sun, at -0.5 only 0.2, and at zero or above nothing. inSunView skips the division by
    /// w, which holds only while toSunView is a parallel projection.
    /// </summary>
    public static readonly string SceneryVertex = Lighting + """
        uniform mat4 toSunView;
        out vec3 shaded, sunlight, inSunView;

        // House fronts face away from the sun. This share of its light, thrown back by the ground, keeps them warm and bright.
        const float GroundBounce = 0.8;

        // Shadows are looked up this far off a face, so that it does not shadow itself.
        const float ShadowOffset = 0.3;

        vec3 clipToTexture(vec4 point) { return (point.xyz + 1) / 2; }
        void main()
        {
            vec4 world = model * vec4(position, 1);
            gl_Position = viewProjection * world;
            float fronting = min(worldNormal().z, 0);
            shaded = inShade() + (mode == Glow ? vec3(0) : surface() * sun * GroundBounce * fronting * fronting);
            sunlight = fromSun();
            inSunView = clipToTexture(toSunView * vec4(world.xyz + ShadowOffset * worldNormal(), 1));
        }
        """;

    /// <summary>
    /// Each lookup compares the depth in inSunView.z with the map and gives the share that is lit.
    /// Averaging four neighbouring texels softens the edge: with three lit and one dark, 0.75 of
    /// the sunlight remains.
    /// </summary>
    public static readonly string SceneryFragment = """
        uniform sampler2DShadow shadowMap;
        in vec3 shaded, sunlight, inSunView;
        out vec4 pixel;

        const float Lookups = 4;
        void main()
        {
            float lit = textureOffset(shadowMap, inSunView, ivec2(1, 0)) + textureOffset(shadowMap, inSunView, ivec2(0, 1))
                + textureOffset(shadowMap, inSunView, ivec2(0, 0)) + textureOffset(shadowMap, inSunView, ivec2(1, 1));
            pixel = vec4(shaded + sunlight * lit / Lookups, 1);
        }
        """;

    /// <summary>
    /// The caller multiplies the model matrix into toClip, so one program serves both the shadow
    /// map and the flattened ground shadows.
    /// </summary>
    public static readonly string SilhouetteVertex = $$"""
        layout(location = {{VertexInput.Position:D}}) in vec3 position;
        uniform mat4 toClip;

        void main() { gl_Position = toClip * vec4(position, 1); }
        """;

    public static readonly string FlatFragment = """
        uniform vec4 tint;
        out vec4 pixel;

        void main() { pixel = tint; }
        """;

    /// <summary>A square from -1 to 1, made from the vertex numbers alone.</summary>
    public static readonly string QuadVertex = """
        uniform mat4 toClip;
        out vec2 place;

        void main()
        {
            place = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = toClip * vec4(2 * place.x - 1, 1 - 2 * place.y, 0, 1);
        }
        """;

    /// <summary>
    /// Tint scales alpha along with the colour, so a premultiplied texel stays premultiplied, as
    /// QuadPainter's blending expects.
    /// </summary>
    public static readonly string PictureFragment = """
        uniform sampler2D picture;
        uniform vec4 tint;
        in vec2 place;
        out vec4 pixel;

        void main() { pixel = texture(picture, place) * tint; }
        """;
}
