namespace Desktop;

/// <summary>The shaders. They do as little as they can for each pixel, because the game must also run without a graphics card.</summary>
internal static class Shaders
{
    public const string LitVertex = Lighting + """
        out vec3 color;

        void main()
        {
            gl_Position = viewProjection * model * vec4(position, 1);
            color = inShade() + fromSun();
        }
        """;

    public const string LitFragment = """
        in vec3 color;
        out vec4 pixel;

        void main() { pixel = vec4(color, 1); }
        """;

    public const string SceneryVertex = Lighting + """
        uniform mat4 toSunView;
        out vec3 shaded, sunlight, inSunView;

        void main()
        {
            vec4 world = model * vec4(position, 1);
            gl_Position = viewProjection * world;

            // House fronts face away from the sun. Light thrown back by the ground keeps them warm and bright.
            float fronting = min(worldNormal().z, 0);
            shaded = inShade() + (coat == 3 ? vec3(0) : surface() * sun * 0.8 * fronting * fronting);
            sunlight = fromSun();

            // Looked up a little off the surface, so that a face does not shadow itself.
            inSunView = (toSunView * vec4(world.xyz + 0.3 * worldNormal(), 1)).xyz * 0.5 + 0.5;
        }
        """;

    public const string SceneryFragment = """
        uniform sampler2DShadow shadowMap;
        in vec3 shaded, sunlight, inSunView;
        out vec4 pixel;

        void main()
        {
            float lit = textureOffset(shadowMap, inSunView, ivec2(1, 0)) + textureOffset(shadowMap, inSunView, ivec2(0, 1))
                + textureOffset(shadowMap, inSunView, ivec2(0, 0)) + textureOffset(shadowMap, inSunView, ivec2(1, 1));
            pixel = vec4(shaded + sunlight * lit / 4, 1);
        }
        """;

    public const string SilhouetteVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;

        void main() { gl_Position = toClip * vec4(position, 1); }
        """;

    public const string FlatFragment = """
        uniform vec4 tint;
        out vec4 pixel;

        void main() { pixel = tint; }
        """;

    /// <summary>A square from -1 to 1, made from the vertex numbers alone.</summary>
    public const string QuadVertex = """
        uniform mat4 toClip;
        out vec2 place;

        void main()
        {
            place = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = toClip * vec4(2 * place.x - 1, 1 - 2 * place.y, 0, 1);
        }
        """;

    public const string PictureFragment = """
        uniform sampler2D picture;
        uniform vec4 tint;
        in vec2 place;
        out vec4 pixel;

        void main() { pixel = texture(picture, place) * tint; }
        """;

    /// <summary>The coats are numbered as in <see cref="ColorMode"/>.</summary>
    private const string Lighting = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 ownColor;
        layout(location = 3) in float coat;
        uniform mat4 model, viewProjection;
        uniform vec4 paint, trim;
        uniform vec3 toSun, sun, shade;

        vec3 worldNormal() { return normalize(mat3(model) * normal); }

        vec3 surface() { return ownColor.rgb * (coat == 1 ? paint.rgb : coat == 2 ? trim.rgb : vec3(1)); }

        // The sky lights what faces up a little more than walls, so that forms stay readable in the shade.
        vec3 inShade() { return coat == 3 ? surface() : surface() * shade * (0.92 + 0.08 * worldNormal().y); }

        vec3 fromSun() { return coat == 3 ? vec3(0) : surface() * sun * max(dot(worldNormal(), toSun), 0); }

        """;
}
