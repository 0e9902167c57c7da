namespace Korva.Desktop;

/// <summary>
/// The programs of the world's picture. Matrices arrive as the engine writes them, for row vectors, so every product
/// is written vector first.
/// </summary>
internal static class Shaders
{
    private const string Version = "#version 330\n";

    /// <summary>Marks the programs that draw the kept picture of what stands still.</summary>
    private const string Kept = "#define KEPT\n";

    /// <summary>Places a copy of a mesh in the world; shared by the lit and the shadow programs.</summary>
    private const string Placing = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in float glow;
        layout(location = 4) in vec4 column0;
        layout(location = 5) in vec4 column1;
        layout(location = 6) in vec4 column2;
        layout(location = 7) in vec4 tint;

        vec3 toWorld(vec3 point)
        {
            vec4 p = vec4(point, 1.0);
            return vec3(dot(p, column0), dot(p, column1), dot(p, column2));
        }

        vec3 turn(vec3 direction)
        {
            return vec3(dot(direction, column0.xyz), dot(direction, column1.xyz), dot(direction, column2.xyz));
        }
        """;

    /// <summary>
    /// Lights each corner by the sky, the ground and the sun, so that the fragments have little left to do: the
    /// software renderer shades every fragment on the processor, and fewer values to carry across each triangle
    /// cost less to set up.
    /// </summary>
    private const string LitVertex = Placing + """

        uniform mat4 viewProjection;
        uniform mat4 lightViewProjection;
        uniform vec3 toSun;
        uniform vec3 sunColour;
        uniform vec3 skyColour;
        uniform vec3 groundColour;
        uniform float shadowBias;
        out vec4 shaded;
        out vec3 sunlit;
        out vec3 lightPlace;
        #ifdef KEPT
        out float sunFacing;
        #endif

        void main()
        {
            vec3 world = toWorld(position);
            vec3 n = normalize(turn(normal));
            float facing = max(dot(n, toSun), 0.0);
            vec4 surface = colour * tint;
            vec3 shade = mix(groundColour, skyColour, n.y * 0.5 + 0.5);
            shaded = vec4(surface.rgb * mix(shade, vec3(1.0), glow), surface.a);
            sunlit = surface.rgb * sunColour * (facing * (1.0 - glow));
            lightPlace = (vec4(world, 1.0) * lightViewProjection).xyz * 0.5 + 0.5;
            lightPlace.z -= shadowBias * (1.5 - facing);
        #ifdef KEPT
            sunFacing = facing;
        #endif
            gl_Position = vec4(world, 1.0) * viewProjection;
        }
        """;

    /// <summary>
    /// Looks up how much sunlight reaches a place in the sun's view, in a map: two filtered looks half a texel to
    /// either side along a diagonal, each of which blends four texels, give a soft edge about two texels wide at half
    /// the cost of four.
    /// </summary>
    private const string Sunlight = """
        uniform vec2 shadowTexel;

        float sunlight(sampler2DShadow map, vec3 place)
        {
            if (place.z >= 1.0 || any(lessThan(place.xy, vec2(0.0))) || any(greaterThan(place.xy, vec2(1.0))))
                return 1.0;
            vec2 step = 0.5 * shadowTexel;
            return 0.5 * (texture(map, vec3(place.xy - step, place.z)) + texture(map, vec3(place.xy + step, place.z)));
        }

        """;

    /// <summary>
    /// Adds the sunlight that reaches each fragment to the light from the sky and the ground. The kept picture of what
    /// stands still sees only the shadows of still things, and also gives the sunlight that it let through, so that
    /// the shadows of what moves can be laid over it later; everything else sees both kinds of shadow. A bright
    /// surface in the sun is lit past full white, and what is cut off there never showed: only the sunlight that
    /// shows is given, so that taking it away leaves the surface as it is in the shade.
    /// </summary>
    private const string LitFragment = Sunlight + """
        in vec4 shaded;
        in vec3 sunlit;
        in vec3 lightPlace;
        uniform sampler2DShadow stillShadows;
        layout(location = 0) out vec4 finalColour;
        #ifdef KEPT
        in float sunFacing;
        layout(location = 1) out vec4 sunPart;
        #else
        uniform sampler2DShadow movingShadows;
        #endif

        void main()
        {
        #ifdef KEPT
            vec3 sun = sunlit * sunlight(stillShadows, lightPlace);
            sunPart = vec4(min(sun, 1.0 - shaded.rgb), sunFacing);
        #else
            vec3 sun = sunlit * (sunlight(stillShadows, lightPlace) * sunlight(movingShadows, lightPlace));
        #endif
            finalColour = vec4(shaded.rgb + sun, shaded.a);
        }
        """;

    /// <summary>The program of everything drawn afresh in each picture.</summary>
    public const string LiveVertex = Version + LitVertex, LiveFragment = Version + LitFragment;

    /// <summary>The program of the kept picture of what stands still.</summary>
    public const string KeptVertex = Version + Kept + LitVertex, KeptFragment = Version + Kept + LitFragment;

    /// <summary>Covers the whole target with one triangle, made up from the corner's number alone.</summary>
    public const string CoverVertex = Version + """
        void main()
        {
            vec2 corner = vec2(float((gl_VertexID & 1) << 2), float((gl_VertexID & 2) << 1)) - 1.0;
            gl_Position = vec4(corner, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Lays the kept picture of what stands still into the target, depths and all, and darkens the sunlight in it
    /// wherever something that moves now throws its shadow: each pixel's depth gives its place in the world, and so
    /// in the sun's view. The world's picture is opaque, as the solid things drawn over it leave it.
    /// </summary>
    public const string CoverFragment = Version + Sunlight + """
        uniform sampler2D keptColour;
        uniform sampler2D keptSun;
        uniform sampler2D keptDepth;
        uniform sampler2DShadow movingShadows;
        uniform mat4 clipToLight;
        uniform vec2 pixelSize;
        uniform float shadowBias;
        out vec4 finalColour;

        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            float depth = texelFetch(keptDepth, pixel, 0).r;
            vec4 colour = texelFetch(keptColour, pixel, 0);
            vec4 sun = texelFetch(keptSun, pixel, 0);
            gl_FragDepth = depth;
            vec4 clip = vec4(gl_FragCoord.xy * pixelSize * 2.0 - 1.0, depth * 2.0 - 1.0, 1.0);
            vec4 seen = clip * clipToLight;
            vec3 place = (seen.xyz / seen.w) * 0.5 + 0.5;
            place.z -= shadowBias * (1.5 - sun.a);
            float shade = sun.r + sun.g + sun.b > 0.0 ? 1.0 - sunlight(movingShadows, place) : 0.0;
            finalColour = vec4(colour.rgb - sun.rgb * shade, 1.0);
        }
        """;

    public const string ShadowVertex = Version + Placing + """

        uniform mat4 lightViewProjection;

        void main()
        {
            gl_Position = vec4(toWorld(position), 1.0) * lightViewProjection;
        }
        """;

    public const string ShadowFragment = Version + """
        out vec4 finalColour;

        void main()
        {
            finalColour = vec4(1.0);
        }
        """;
}
